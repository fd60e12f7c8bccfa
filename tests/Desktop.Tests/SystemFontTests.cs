using Lanternfall.Game.Online;

namespace Lanternfall.Desktop.Tests;

public sealed class SystemFontTests
{
    [Fact]
    public void AFieldTakesWhatSomeFontOfTheSystemDrawsAndNoCharacterThatNoneDoes()
    {
        using var game = TestGame.Loaded(new() { Font = new SystemFont() });
        var field = game.Open<UIExchangeCode>(UIExchangeCode.Key).Node.GetInChildren<InputField>()!;
        game.Tap(field);

        // The Georgian letter is not in the Chinese font, but in another of the system's.
        game.Type("AB🔥C 提灯Ⴀ\U000F0000");
        Assert.Equal("ABC 提灯Ⴀ", field.Text);
        Assert.Equal("ABC 提灯Ⴀ", field.Label.Text);
    }
}
