using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Hillrail.Skins;
using Hillrail.Tests.Engine;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Art;

// Vehicle pictures are painted into one atlas only when what they show or the zoom they are seen at changes, and
// drawn as quads that put every pixel where painting the vehicle directly would.
public sealed class VehicleAtlasTests : IDisposable
{
    private static readonly VehicleLookKey Hopper = new(Utility._Type.Car, 6, 1, Palette.CarLivery(6), true, SkinRarity.basic);

    private readonly VehicleAtlas atlas = new();
    private readonly LayerPainter painter = new();

    public VehicleAtlasTests() => atlas.Follow(painter, 0);

    public void Dispose() => atlas.Dispose();

    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", false },
        { "zoom by 2 %", false },
        { "zoom by 20 %", true },
        { "zoom down by 20 %", true },
        { "tier", true },
        { "variety", true },
        { "livery", true },
        { "load", true },
        { "rarity", true },
        { "part", true },
    };

    // Only a change in what a picture shows, or a zoom it would be seen blurred at, paints it again.
    [Theory]
    [MemberData(nameof(Changes))]
    public void APicture_IsPaintedAgainOnlyWhenItsLookOrZoomChanges(string change, bool paints)
    {
        var drawing = Recorded(Hopper);
        var first = atlas.Body(painter, Hopper, PicturePart.Front, drawing, 50f);
        var look = change switch
        {
            "tier" => Hopper with { Tier = 7 },
            "variety" => Hopper with { Variety = 2 },
            "livery" => Hopper with { Livery = Hopper.Livery with { Primary = Color.Teal } },
            "load" => Hopper with { Loaded = false },
            "rarity" => Hopper with { Rarity = SkinRarity.rare },
            _ => Hopper,
        };
        var zoom = change switch
        {
            "zoom by 2 %" => 51f,
            "zoom by 20 %" => 60f,
            "zoom down by 20 %" => 40f,
            _ => 50f,
        };
        var part = change == "part" ? PicturePart.Back : PicturePart.Front;
        var before = painter.Paints.Count;

        var second = atlas.Body(painter, look, part, Recorded(look), zoom);

        Assert.NotNull(first);
        Assert.Equal(paints, painter.Paints.Count > before);
        Assert.Equal(paints, !ReferenceEquals(first, second));
    }

    // Two vehicles of one look draw from one picture; the first painting also lays down the solid block.
    [Fact]
    public void VehiclesOfOneLook_ShareOnePicture()
    {
        var a = atlas.Body(painter, Hopper, PicturePart.Front, Recorded(Hopper), 50f)!;
        var b = atlas.Body(painter, Hopper, PicturePart.Front, Recorded(Hopper), 50f)!;
        atlas.Draw(painter, a, Matrix.Identity);
        atlas.Draw(painter, b, Matrix.CreateTranslation(5f, 0f, 0f));

        Assert.Same(a, b);
        Assert.Equal([null, a.Region], painter.Paints.Select(p => p.Region));
        Assert.All(painter.Quads, q => Assert.Same(atlas.Layer, q.Layer));
        Assert.Equal(painter.Quads[0].Source, painter.Quads[1].Source);
    }

    // Every picture has its own pixels inside the atlas, clear of the solid block flat shapes sample and of the discs
    // round dots are drawn from.
    [Fact]
    public void Pictures_NeverOverlapEachOtherOrTheSolidBlock()
    {
        var regions = new List<Rectangle>();
        for (var tier = 1; tier <= VehicleSizes.CarTiers; tier++)
        {
            foreach (var zoom in new[] { 40f, 90f })
            {
                var look = Hopper with { Tier = tier, Variety = 1 + tier % 3 };
                regions.Add(atlas.Body(painter, look, PicturePart.Front, Recorded(look), zoom)!.Region);
                regions.Add(atlas.Wheel(painter, 0.1f + 0.01f * tier, Color.Red, zoom)!.Region);
            }
        }
        var solid = atlas.Layer.SolidTexel!.Value;
        Assert.NotEmpty(atlas.Layer.Discs);
        Assert.All(atlas.Layer.Discs, d => Assert.True(d.Region.Width >= 2 * d.Radius, $"{d.Region} is too small for a disc of {d.Radius}"));
        regions.AddRange(atlas.Layer.Discs.Select(d => d.Region));

        Assert.Equal(regions.Count, regions.Distinct().Count());
        for (var i = 0; i < regions.Count; i++)
        {
            Assert.True(new Rectangle(0, 0, VehicleAtlas.Size, VehicleAtlas.Size).Contains(regions[i]), $"{regions[i]} leaves the atlas");
            Assert.False(regions[i].Contains(solid), $"{regions[i]} covers the solid texel");
            for (var j = i + 1; j < regions.Count; j++)
                Assert.False(regions[i].Intersects(regions[j]), $"{regions[i]} overlaps {regions[j]}");
        }
    }

    // A full atlas forgets its pictures and starts over, painting each again when it is asked for; it does not start
    // over again straight away, so the pictures that do not fit then are painted directly instead.
    [Fact]
    public void AFullAtlas_StartsOverCleanly_ButNotEveryFrame()
    {
        const float zoom = 400f;
        var placed = new List<Rectangle>();
        var discs = atlas.Layer.Discs;
        VehiclePicture? fresh = null;
        for (var hub = 0; fresh is null && hub < 100; hub++)
        {
            var picture = atlas.Wheel(painter, 1f, new Color(hub, 0, 0), zoom)!;
            if (placed.Any(picture.Region.Intersects))
                fresh = picture;
            else
                placed.Add(picture.Region);
        }
        var paints = painter.Paints.Count;
        var again = atlas.Wheel(painter, 1f, new Color(0, 0, 0), zoom);

        Assert.NotNull(fresh);
        Assert.InRange(placed.Count, 2, 99);
        Assert.NotNull(again);
        Assert.Equal(paints + 1, painter.Paints.Count);
        Assert.False(fresh!.Region.Intersects(again!.Region));

        atlas.Follow(painter, 30);
        var more = Enumerable.Range(100, placed.Count).Select(hub => atlas.Wheel(painter, 1f, new Color(hub, 0, 0), zoom)).ToList();
        Assert.Contains(null, more);
        Assert.Same(again, atlas.Wheel(painter, 1f, new Color(0, 0, 0), zoom));

        atlas.Follow(painter, 90);
        Assert.NotNull(atlas.Wheel(painter, 1f, new Color(0, 0, 255), zoom));
        // Starting over keeps the discs where the first painting put them.
        Assert.Equal(discs, atlas.Layer.Discs);
    }

    // A wheel seen so close that its picture would not fit even an empty atlas is painted directly, and the pictures
    // already kept stay.
    [Fact]
    public void APictureLargerThanTheAtlas_IsNotKept_AndTheAtlasKeepsWhatItHolds()
    {
        var kept = atlas.Wheel(painter, 0.3f, Color.Red, 50f);
        var huge = atlas.Wheel(painter, 0.3f, Color.Red, VehicleAtlas.Size * 2f);
        var paints = painter.Paints.Count;

        Assert.NotNull(kept);
        Assert.Null(huge);
        Assert.Same(kept, atlas.Wheel(painter, 0.3f, Color.Red, 50f));
        Assert.Equal(paints, painter.Paints.Count);
    }

    // A picture is kept at full strength whatever the fading of the moment, and the fading is given back after it.
    [Fact]
    public void Pictures_ArePaintedAtFullOpacity()
    {
        painter.Opacity = 0.4f;
        atlas.Body(painter, Hopper, PicturePart.Front, Recorded(Hopper), 50f);
        atlas.Wheel(painter, 0.3f, Color.Red, 50f);

        Assert.NotEmpty(painter.LayerOpacities);
        Assert.All(painter.LayerOpacities, o => Assert.Equal(1f, o));
        Assert.Equal(0.4f, painter.Opacity);
    }

    // A painter that keeps no layers gets no pictures; a new painter (a new device) has all of them painted again.
    [Fact]
    public void PicturesBelongToThePainterThatKeepsThem()
    {
        var first = atlas.Body(painter, Hopper, PicturePart.Front, Recorded(Hopper), 50f);
        var plain = new NullPainter(PaintSpace.World);
        atlas.Follow(plain, 1);
        var none = atlas.Body(plain, Hopper, PicturePart.Front, Recorded(Hopper), 50f);
        var other = new LayerPainter();
        atlas.Follow(other, 2);
        var repainted = atlas.Body(other, Hopper, PicturePart.Front, Recorded(Hopper), 50f);

        Assert.NotNull(first);
        Assert.Null(none);
        Assert.NotNull(repainted);
        Assert.Equal(2, other.Paints.Count);
    }

    public static TheoryData<string, float, float, bool> Placements => new()
    {
        { "upright", 0f, 1f, false },
        { "climbing", 0.3f, 1f, false },
        { "mirrored on a descent", -0.25f, 1f, true },
        { "small, mirrored", 0.1f, 0.4f, true },
    };

    // The picture holds every point of the drawing, and its quad puts each where painting it directly would.
    [Theory]
    [MemberData(nameof(Placements))]
    public void ABodysQuad_PutsThePictureWherePaintingDirectlyWould(string placement, float turn, float scale, bool mirrored)
    {
        _ = placement;
        var toWorld = Matrix.CreateScale(mirrored ? -scale : scale, scale, 1f) * Matrix.CreateRotationZ(turn) * Matrix.CreateTranslation(30f, 4f, 0f);
        var look = new VehicleLookKey(Utility._Type.Engine, 7, 1, Palette.EngineLivery(7), true, SkinRarity.basic);
        var drawing = new VehicleLook();
        var recorder = new LocalPainter();
        recorder.BeginRecording(drawing);
        EnginePainter.DrawBody(recorder, 7, look.Livery);
        var picture = atlas.Body(painter, look, PicturePart.Back, drawing, 50f * scale)!;
        atlas.Draw(painter, picture, toWorld);
        var quad = painter.Quads.Single();
        var (min, max) = drawing.Bounds;

        Assert.Equal(picture.LocalToAtlas, painter.Paints[^1].SpaceToLayer);
        Assert.Equal(picture.Region, quad.Source);
        foreach (var local in new[] { min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y), (min + max) / 2f })
        {
            var pixel = Vector2.Transform(local, picture.LocalToAtlas);
            Assert.InRange(pixel.X, picture.Region.Left + 2f, picture.Region.Right - 2f);
            Assert.InRange(pixel.Y, picture.Region.Top + 2f, picture.Region.Bottom - 2f);
            AssertNear(Vector2.Transform(local, toWorld), LayerPainter.Unmap(quad, pixel));
        }
    }

    // A wheel's picture is painted upright once; turned by its quad, its spokes land where painting it turned would put them.
    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(-2.1f, false)]
    [InlineData(1.2f, true)]
    public void AWheelsQuad_TurnsItsSpokesAsPaintingItTurnedWould(float angle, bool mirrored)
    {
        var toWorld = Matrix.CreateScale(mirrored ? -1f : 1f, 1f, 1f) * Matrix.CreateRotationZ(0.2f) * Matrix.CreateTranslation(-8f, 2f, 0f);
        var center = new Vector2(0.6f, 0.25f);
        const float radius = 0.25f;
        var wheels = new LocalPainter { Wheels = atlas };
        wheels.Begin(painter, toWorld);
        WheelPainter.Draw(wheels, center, radius, angle, Color.Gold);
        var picture = atlas.Wheel(painter, radius, Color.Gold, painter.PixelsPerUnit)!;
        var quad = painter.Quads.Single();
        var tipPixel = Vector2.Transform(WheelPainter.Crank(Vector2.Zero, radius, 0f, 0.74f), picture.LocalToAtlas);

        Assert.Equal(0, painter.DirectShapes);
        Assert.Equal(picture.Region, quad.Source);
        AssertNear(Vector2.Transform(WheelPainter.Crank(center, radius, angle, 0.74f), toWorld), LayerPainter.Unmap(quad, tipPixel));
        AssertNear(Vector2.Transform(center, toWorld), LayerPainter.Unmap(quad, Vector2.Transform(Vector2.Zero, picture.LocalToAtlas)));
    }

    // A coin's face is kept once per kind; narrowed by its quad as it spins, its rim lands where painting the turned
    // coin directly would put it.
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.4f, false)]
    [InlineData(-0.7f, true)]
    [InlineData(0.02f, true)]
    public void ACoinsQuad_NarrowsItsFaceAsPaintingItTurnedWould(float turn, bool experience)
    {
        const float radius = 0.2f;
        var center = new Vector2(12f, 3f);
        var face = atlas.Coin(painter, radius, experience, 80f)!;
        var other = atlas.Coin(painter, radius, !experience, 80f)!;
        atlas.Draw(painter, face, Matrix.CreateScale(CoinPainter.Squeeze(turn), 1f, 1f) * Matrix.CreateTranslation(center.X, center.Y, 0f));
        var quad = painter.Quads.Single();

        Assert.Same(face, atlas.Coin(painter, radius, experience, 80f));
        Assert.False(face.Region.Intersects(other.Region));
        for (var k = 0; k < 8; k++)
        {
            var (sin, cos) = MathF.SinCos(k * MathF.Tau / 8f);
            var rim = new Vector2(cos * radius, sin * radius);
            var painted = center + new Vector2(rim.X * CoinPainter.Squeeze(turn), rim.Y);
            AssertNear(painted, LayerPainter.Unmap(quad, Vector2.Transform(rim, face.LocalToAtlas)));
        }
    }

    // A floating text is kept once per look; new words, a new colour or a new size paint a new picture, which holds
    // the text's laid-out box with room round it.
    [Theory]
    [InlineData("the same", false)]
    [InlineData("other words", true)]
    [InlineData("another colour", true)]
    [InlineData("a larger size", true)]
    public void AFloatingText_IsPaintedAgainOnlyWhenItsLookChanges(string change, bool paints)
    {
        const float unitsPerPoint = 0.036f;
        using var rig = new TestRuntime();
        var text = rig.Scene.CreateGameObject("Floating").AddComponent(new Text { Content = "+4.5 Mph", FontSize = 40f, Bold = true, OutlineWidth = 2f, Color = Color.Gold });
        var first = atlas.Text(painter, text, unitsPerPoint, 50f)!;
        var before = painter.Paints.Count;
        switch (change)
        {
            case "other words": text.Content = "+4 Bonus!"; break;
            case "another colour": text.Color = Color.Cyan; break;
            case "a larger size": text.FontSize = 60f; break;
        }

        var second = atlas.Text(painter, text, unitsPerPoint, 50f)!;

        Assert.Equal(paints, painter.Paints.Count > before);
        Assert.Equal(paints, !ReferenceEquals(first, second));
        var box = text.PreferredSize * unitsPerPoint * 50f;
        Assert.True(second.Region.Width >= box.X && second.Region.Height >= box.Y + text.FontSize * unitsPerPoint * 50f,
            $"{second.Region} is too small for a box of {box}");
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    private static VehicleLook Recorded(VehicleLookKey look)
    {
        var drawing = new VehicleLook();
        var recorder = new LocalPainter();
        recorder.BeginRecording(drawing);
        CarPainter.DrawBody(recorder, look.Tier, look.Variety, look.Livery, look.Loaded);
        return drawing;
    }
}
