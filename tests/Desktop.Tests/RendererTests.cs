/*
 * Checks the renderer by what it leaves behind: a test fills the draw list, the studio renders it
 * for a window of some size, and the colours at canvas positions or the renderer's counters are
 * compared. Positions are in canvas units, 720 by 1280 with y running upward, whatever the
 * window's size. The studio's content and renderer are shared by the tests of the class, so
 * pictures get fresh keys, running totals such as RastersMade are compared with an earlier
 * reading, and a changed renderer setting is put back in Dispose.
 */
namespace Lanternfall.Desktop.Tests;

public sealed class RendererTests(StudioThread studio) : IClassFixture<StudioThread>, IDisposable
{
    /// <summary>
    /// Black is also what a picture shows where nothing was drawn.
    /// </summary>
    private const int Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF, White = 0xFFFFFF, Black = 0;

    /// <summary>
    /// With y upward, the square's top right quarter lies around (175, 175) and its bottom left
    /// around (125, 125).
    /// </summary>
    private static readonly Rect Square = new(100, 100, 100, 100);

    private readonly HeadlessWorld world = new(new() { Content = studio.Content });
    private readonly DrawList list = new();

    public void Dispose()
    {
        // The renderer outlives the test, and one test turns this off. Left off, it would let
        // later tests borrow rasters made for another size.
        studio.Renderer.IsExacting = true;
        world.Dispose();
    }

    [Fact]
    public void APictureStandsUprightWhereItsDrawingIsInAnyWindow()
    {
        Add(Sprite.White, DrawList.Canvas, Blue);
        Add(Art("""<rect x="50" width="50" height="50" fill="red"/>"""), Square);

        // The canvas's own 9 to 16 shape, then a wider window and a taller one: the margins these
        // add must not shift canvas positions.
        foreach (var (width, height) in new[] { (720, 1280), (1000, 640), (360, 900) })
        {
            var picture = studio.Take(list, width, height);
            // In SVG y runs downward, so the rectangle is at the top right and only (175, 175) is
            // red. The other samples see the blue ground through the picture's empty parts and
            // beside it.
            Assert.Equal([Red, Blue, Blue, Blue],
                [picture.At(175, 175), picture.At(125, 175), picture.At(175, 125), picture.At(5, 5)]);
        }
    }

    [Fact]
    public void BesideTheCanvasAWindowShowsTheBackdropDimmedAndMirrored()
    {
        var halves = Art("""<rect width="50" height="100" fill="red"/><rect x="50" width="50" height="100" fill="blue"/>""");
        Add(halves, DrawList.Canvas);
        Add(Sprite.White, Square);
        // Half-transparent black over the whole canvas must darken the sides as well: red falls to
        // 0x80, and the sides' dimming to about 0.38 of that gives 0x30.
        list.Add(Sprite.White, DrawList.Canvas, Matrix3x2.Identity, new(0, 0, 0, 0.5f));
        var (dimRed, dimBlue) = (0x300000, 0x000030);

        var wide = studio.Take(list, 1440, 1280);
        Assert.True(wide.At(50, 640).IsNear(0x800000, 2) && wide.At(150, 150).IsNear(0x808080, 2));
        // The point (-150, 150) mirrors (150, 150), where the white square stands, yet it must be
        // red: the square does not count as backdrop.
        Assert.All([wide.At(-50, 640), wide.At(-150, 150), wide.At(-340, 640)], colour => Assert.True(colour.IsNear(dimRed, 3)));
        Assert.True(wide.At(770, 640).IsNear(dimBlue, 3));

        // On the stage, the ground is marked as the backdrop.
        list.Clear();
        Add(halves, new(0, 640, 720, 640));
        // Marks the first quad alone as backdrop, though it fills only the upper half. At y 1300
        // the mirror shows y 1260, red dimmed from 0xFF to 0x61; at y -50 it shows y 50, which the
        // ground does not reach.
        list.BackdropEnd = 1;
        Add(Sprite.White, Square);
        var tall = studio.Take(list, 720, 1500);
        Assert.Equal([0x610000, Black], [tall.At(50, 1300), tall.At(150, -50)]);
    }

    [Fact]
    public void ADownloadedImageIsStretchedUprightOverItsQuad()
    {
        var pixels = new Rasterising.Pixels(8, 4);
        // Colours the right four columns of the first two rows, which must come out as the top
        // right quarter. Red is in the lowest byte here, unlike in the constants above.
        for (var x = 4; x < 8; x++) pixels[x, 0] = pixels[x, 1] = 0xFF0000FF;
        using var image = pixels.ToImage();
        using var png = image.Encode();
        Add(new EncodedImage(png.ToArray()), Square);

        var picture = studio.Take(list);
        Assert.Equal([Red, Black, Black], [picture.At(175, 175), picture.At(125, 175), picture.At(175, 125)]);
    }

    /// <summary>
    /// Group b holds only a reference to a shape inside group a. The right half must be red, so the
    /// reference is resolved, and the left half black, so group a itself is not drawn.
    /// </summary>
    [Fact]
    public void AGroupIsDrawnAloneAndMayUseItsSiblings()
    {
        var whole = Art("""
            <g id="a"><rect id="half" width="50" height="100" fill="red"/></g>
            <g id="b"><use href="#half" x="50"/></g>
            """);
        Add(Sprite.Of(whole.Key + "#b"), Square);

        var picture = studio.Take(list);
        Assert.Equal([Black, Red], [picture.At(125, 150), picture.At(175, 150)]);
    }

    /// <summary>
    /// The ground is blue, so half-transparent red gives 0x800080 when blended, but 0x8000FF when
    /// added, as the blue then stays whole. Flash goes towards white by its amount, grey turns red
    /// into its luma (0.299 of 255 is 0x4C), and a dissolve runs from whole at 0 to gone at 1.
    /// </summary>
    [Theory]
    [InlineData(SpriteLook.Plain, 0, 1, false, Red)]
    [InlineData(SpriteLook.Plain, 0, 0.5f, false, 0x800080)]
    [InlineData(SpriteLook.Plain, 0, 0.5f, true, 0x8000FF)]
    [InlineData(SpriteLook.Flash, 0.5f, 1, false, 0xFF8080)]
    [InlineData(SpriteLook.Flash, 1, 1, false, White)]
    [InlineData(SpriteLook.Grey, 0, 1, false, 0x4C4C4C)]
    [InlineData(SpriteLook.Dissolve, 0, 1, false, Red)]
    [InlineData(SpriteLook.Dissolve, 1, 1, false, Blue)]
    public void LooksAndBlendsChangeOnlyThePictureAndShareItsBatch(SpriteLook look, float amount, float alpha, bool additive,
        int expected)
    {
        Add(Sprite.White, DrawList.Canvas, Blue);
        var circle = Art("""<circle cx="50" cy="50" r="50" fill="red"/>""");
        // The ref reaches the quad in the list itself, so a look set after Add still counts.
        ref var quad = ref list.Add(circle, Square, Matrix3x2.Identity, new(1, 1, 1, alpha));
        (quad.Look, quad.LookAmount, quad.Additive) = (look, amount, additive);

        var picture = studio.Take(list);
        // Shrunk by 20, the square's corners are about 42 from the circle's centre, inside its
        // radius of 50, so no soft edge is sampled. The point (105, 105) is about 64 away, where
        // the look must leave the ground alone.
        Assert.All(picture.In(Square.Grown(-20)), colour => Assert.True(colour.IsNear(expected), $"{colour:X6}"));
        Assert.Equal(Blue, picture.At(105, 105));
        Assert.Equal(1, studio.Renderer.DrawCalls);
    }

    [Fact]
    public void HalfADissolveEatsAboutHalf()
    {
        ref var quad = ref Add(Filled("red"), Square);
        (quad.Look, quad.LookAmount) = (SpriteLook.Dissolve, 0.5f);

        // Which points vanish is left open; only their share is held, to 35 to 65 percent of the
        // square's 100 by 100 units.
        Assert.InRange(studio.Take(list).In(Square).Count(colour => colour == Black), 3500, 6500);
    }

    [Fact]
    public void AGradientSpansTheQuadThoughThePictureIsTrimmed()
    {
        // Only the top 30 units hold paint. At y 180.5 a gradient over the whole quad gives 0.805
        // of white, 0xCD; one over the painted part alone would give 10.5 / 30, about 0x59.
        Add(Art("""<rect width="100" height="30" fill="white"/>"""), Square).Bottom = Color.Black;

        Assert.True(studio.Take(list).At(150, 180.5f).IsNear(0xCDCDCD));
    }

    [Fact]
    public void AClipCutsATurnedQuadWithoutAnotherDrawCall()
    {
        // A clip belongs to the quads added while it is set, so the second quad, added under the
        // full canvas, must still share the draw call.
        list.Clip = Square;
        list.Add(Sprite.White, new(-45, -45, 90, 90),
            Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(150, 150), Color.White);
        list.Clip = DrawList.Canvas;
        Add(Sprite.White, new(300, 300, 10, 10));

        var picture = studio.Take(list);
        // The turned quad's tips reach about 64 from its centre, past the clip at 50: white at 48,
        // black at 52. The point (195, 195) is inside the clip but beyond the quad's slanted edge.
        Assert.Equal([White, White, White, White],
            [picture.At(150, 198), picture.At(150, 102), picture.At(102, 150), picture.At(198, 150)]);
        Assert.Equal([Black, Black, Black], [picture.At(150, 202), picture.At(98, 150), picture.At(195, 195)]);
        Assert.Equal(1, studio.Renderer.DrawCalls);
    }

    [Fact]
    public void TilesAndStretchedSlicesMeetWithoutSeams()
    {
        // At 603 by 1072 a canvas unit is 0.8375 of a pixel, so with these odd offsets the shared
        // edges fall between pixels, where a seam would show.
        var (tile, frame) = (Filled("lime"), Filled("lime", attributes: """data-slice="25 25 25 25" """));
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = (i % 3, i / 3);
            Add(tile, new(10.37f + 100 * column, 10.61f + 100 * row, 100, 100));
            // The middle slice takes half of the picture, 50 units, and stretches it over 250,
            // while the outer ones keep their 25.
            float[] edges = [400.3f, 425.3f, 675.3f, 700.3f], cuts = [0, 0.25f, 0.75f, 1];
            Add(frame, Patch(edges)).Source = Patch(cuts);

            Rect Patch(float[] lines) => Rect.Between(new(lines[column], lines[row]), new(lines[column + 1], lines[row + 1]));
        }

        var picture = studio.Take(list, 603, 1072);
        // The areas stop short of the outer edges but cross the inner ones, so one blended pixel
        // would add a second colour.
        Assert.Equal([Green], picture.In(new(13, 13, 294, 294)).Concat(picture.In(new(403, 403, 294, 294))).Distinct());
    }

    [Fact]
    public void AGlyphIsEquallySharpWhereverItFalls()
    {
        Add(Glyph.Of('灯'), new(100, 100, 48, 48));
        Add(Glyph.Of('灯'), new(200.4f, 100.3f, 48, 48));

        var picture = studio.Take(list);
        // A fully white pixel proves that the glyph was drawn; without this, two empty areas would
        // also be equal.
        Assert.Contains(White, picture.In(new(112, 108, 24, 26)));
        // Equal pixels mean that the offsets of 0.4 and 0.3 are rounded away instead of blurring
        // the strokes.
        Assert.Equal(picture.In(new(100, 100, 48, 48)), picture.In(new(200, 100, 48, 48)));
    }

    /// <summary>
    /// One quad is drawn only if the later one hides the square entirely. An alpha of 0.9, or a
    /// picture that leaves a tenth of its height empty, lets the square show and keeps both.
    /// </summary>
    [Theory]
    [InlineData("""<rect width="100" height="100" fill="red"/>""", 1, 1)]
    [InlineData("""<rect width="100" height="100" fill="red"/>""", 0.9f, 2)]
    [InlineData("""<rect width="100" height="90" fill="red"/>""", 1, 2)]
    public void OnlyAnOpaqueBackdropHidesWhatIsBehind(string backdrop, float alpha, int drawn)
    {
        Add(Sprite.White, Square);
        list.Add(Art(backdrop), DrawList.Canvas, Matrix3x2.Identity, new(1, 1, 1, alpha));
        studio.Take(list);

        Assert.Equal(drawn, studio.Renderer.QuadsDrawn);
    }

    [Fact]
    public void WhatABackdropHidesIsPaintedMeanwhile()
    {
        var backdrop = Filled("red");
        Add(backdrop, DrawList.Canvas);
        studio.Take(list, 180, 320);
        // Read once the backdrop has its raster, so that any further one is for the blue picture
        // behind it.
        var made = studio.Renderer.RastersMade;

        list.Clear();
        Add(Filled("blue"), Square);
        Add(backdrop, DrawList.Canvas);

        // Each try renders again, as the hidden picture's raster may come some frames later; the
        // backdrop must cover it in the frame that passes.
        Assert.True(SpinWait.SpinUntil(
            () => studio.Take(list, 180, 320).At(150, 150) == Red
                && studio.Renderer.RastersMade > made, TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void ARenderTextureShowsWhatItHeldWhenTheFrameWasMadeAndIsFreedOnceReleasedAndOutOfSight()
    {
        var texture = new RenderTexture(90, 160);
        foreach (var colour in new[] { Red, Green })
        {
            Paint(texture, colour);
            list.Clear();
            Add(texture, Square);
            var picture = studio.Take(list);
            Assert.Equal([colour, Black], [picture.At(150, 175), picture.At(150, 125)]);
        }

        // A frame made before the texture changed, or before its release, may still be on its way to the window.
        Paint(texture, Blue);
        // Records the texture while it is blue. The red painted next is in no list, so it must
        // never show.
        var made = new DrawList();
        made.Add(texture, Square, Matrix3x2.Identity, Color.White);
        Paint(texture, Red);
        var before = studio.Renderer.TextureCount;
        texture.Release();
        Assert.Equal(Blue, studio.Take(made).At(150, 175));
        // This list was filled while the texture was green, yet shows blue: an older frame does
        // not paint the texture back.
        Assert.Equal(Blue, studio.Take(list).At(150, 175));
        Assert.Equal(before, studio.Renderer.TextureCount);
        list.Clear();
        // The first frame without the released texture is the one that frees it.
        Assert.Equal(Black, studio.Take(list).At(150, 175));
        Assert.Equal(before - 1, studio.Renderer.TextureCount);
    }

    [Fact]
    public void MissingAndBrokenPicturesShowAsThePlaceholderAndAreLogged()
    {
        var spoilt = Filled("red");
        // Replaces the good file before the first drawing, so the renderer meets only the broken
        // one.
        studio.Content.WithFile(spoilt.File, "<svg");
        Add(spoilt, Square);
        Add(Sprite.Of("none/such"), Square with { X = 300 });

        var picture = studio.Take(list);
        Assert.Equal([0xFF00FF, 0xFF00FF], [picture.At(110, 190), picture.At(310, 190)]);
        world.ExpectError(spoilt.Key);
        world.ExpectError("none/such");
    }

    [Fact]
    public void APictureThatScalesBorrowsItsRasterInsteadOfMakingMore()
    {
        var sprite = Filled("red");
        Add(sprite, Square);
        studio.Take(list, 180, 320);
        var made = studio.Renderer.RastersMade;

        studio.Renderer.IsExacting = false;
        // Tries 22 sizes, from 30 to about 124, all to be served by the raster made at 100.
        for (var side = 30f; side < 125; side *= 1.07f)
        {
            list.Clear();
            Add(sprite, Rect.Around(Square.Center, new(side)));
            Assert.Equal(Red, studio.Take(list, 180, 320).At(150, 150));
        }
        Assert.Equal(made, studio.Renderer.RastersMade);
    }

    [Theory]
    [InlineData(390, 120)]
    [InlineData(1000, 30)]
    public void IdlePicturesMakeRoomAndComeBackWhenNeeded(int side, int count)
    {
        var colours = Enumerable.Range(1, count).ToList();
        var sprites = colours.ToDictionary(colour => colour, colour => Filled($"#{colour:X6}", side));
        var (steady, made) = (Filled("red"), studio.Renderer.RastersMade);
        foreach (var colour in colours.Append(10))
        {
            list.Clear();
            Add(sprites[colour], new(0, 200, side, side));
            Add(steady, Square);
            var picture = studio.Take(list);
            Assert.Equal([colour, Red], [picture.At(150, 300), picture.At(150, 150)]);
        }
        // One raster for each colour, one for the steady picture, and one more for colour 10,
        // whose first had made room. The steady picture is in every frame, so its raster must
        // never be dropped and remade.
        Assert.Equal(count + 2, studio.Renderer.RastersMade - made);
    }

    private ref Quad Add(Picture picture, Rect rect, int tint = White) =>
        ref list.Add(picture, rect, Matrix3x2.Identity, Color.Hex(tint));

    private Sprite Filled(string colour, int side = 100, string attributes = "") =>
        Art($"""<rect width="{side}" height="{side}" fill="{colour}"/>""", side, attributes);

    /// <summary>
    /// A fresh key for each picture keeps the shared renderer from answering with a raster of an
    /// earlier test.
    /// </summary>
    private Sprite Art(string shapes, int side = 100, string attributes = "")
    {
        var key = $"test/{Guid.NewGuid()}";
        studio.Content.WithFile($"art/{key}.svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}" {attributes}>{shapes}</svg>""");
        return Sprite.Of(key);
    }

    /// <summary>
    /// Fills the upper half only, so that a texture shown upside down is noticed. The contents are
    /// placed in canvas units, even for a texture of 90 by 160.
    /// </summary>
    private static void Paint(RenderTexture texture, int colour) =>
        texture.Paint(contents => contents.Add(Sprite.White, new(0, 640, 720, 640), Matrix3x2.Identity, Color.Hex(colour)));
}
