using Lanternfall.Game.Online;
using SkiaSharp;

namespace Lanternfall.Desktop.Tests;

public sealed class SystemFontTests
{
    private const int Fire = 0x1F525;

    [Fact]
    public void AFieldTakesWhatSomeFontOfTheSystemDrawsAndNoCharacterThatNoneDoes()
    {
        using var game = TestGame.Loaded(new() { Font = new SystemFont() });
        var field = game.Open<UIExchangeCode>(UIExchangeCode.Key).Node.GetInChildren<InputField>()!;
        game.Tap(field);

        // The Georgian letter is not in the Chinese font, but in another of the system's. The fire is in an emoji font
        // where there is one, which the game can draw only if it holds outlines, not pictures.
        game.Type("AB🔥C 提灯Ⴀ\U000F0000");
        var shown = IsOutlinedByAnyFont(Fire) ? "AB🔥C 提灯Ⴀ" : "ABC 提灯Ⴀ";
        Assert.Equal(shown, field.Text);
        Assert.Equal(shown, field.Label.Text);
    }

    private static bool IsOutlinedByAnyFont(int codePoint) => SKFontManager.Default.FontFamilies.Any(family =>
    {
        using var face = SKFontManager.Default.MatchFamily(family);
        if (face == null) return false;
        using var font = new SKFont(face);
        var id = font.GetGlyph(codePoint);
        using var outline = id == 0 ? null : font.GetGlyphPath(id);
        return outline != null;
    });
}
