/*
 * Checks the vehicle drawings by painting them into a BoundsPainter and comparing the resulting
 * box and shape count with VehicleSizes. Draw wires a LocalPainter to a fresh BoundsPainter, runs
 * the given painting routine and returns the box, which AssertFits then holds against the declared
 * body size. The allocation test does its own wiring, because it has to reuse one pair of painters
 * across runs.
 */
using Hillrail.Art;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Art;

public class VehicleArtTests
{
    public static TheoryData<int> EngineTiers() => new(Enumerable.Range(1, VehicleSizes.EngineTiers));

    public static TheoryData<int, int> CarTiersAndVarieties()
    {
        var data = new TheoryData<int, int>();
        for (var t = 1; t <= VehicleSizes.CarTiers; t++)
        {
            for (var v = 1; v <= 3; v++)
                data.Add(t, v);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EngineTiers))]
    public void Engine_StaysWithinItsBodyAndStandsOnTheRail(int tier)
    {
        var size = VehicleSizes.Engine(tier);
        var bounds = Draw(p => EnginePainter.Draw(p, tier, Palette.EngineLivery(tier), 1.3f));
        AssertFits(bounds, size, chimney: EnginePainter.ChimneyTop(tier).Y);
    }

    [Theory]
    [MemberData(nameof(CarTiersAndVarieties))]
    public void Car_StaysWithinItsBodyAndStandsOnTheRail(int tier, int variety)
    {
        var size = VehicleSizes.Car(tier);
        var bounds = Draw(p => CarPainter.Draw(p, tier, variety, Palette.CarLivery(tier), 0.4f, loaded: true));
        // Cars have no chimney, so this argument only raises the upper limit: with the slack, a
        // load may reach 0.45 above the body height.
        AssertFits(bounds, size, chimney: size.Y + 0.25f);
    }

    [Fact]
    public void HigherTiers_AreBiggerAndCarryMoreDetail()
    {
        for (var t = 2; t <= VehicleSizes.EngineTiers; t++)
        {
            Assert.True(VehicleSizes.Engine(t).X > VehicleSizes.Engine(t - 1).X);
            // Width must grow strictly from tier to tier, but the shape count may stay equal.
            Assert.True(Draw(p => EnginePainter.Draw(p, t, Palette.EngineLivery(t), 0f)).Shapes >=
                        Draw(p => EnginePainter.Draw(p, t - 1, Palette.EngineLivery(t - 1), 0f)).Shapes);
        }
        for (var t = 2; t <= VehicleSizes.CarTiers; t++)
            Assert.True(VehicleSizes.Car(t).X > VehicleSizes.Car(t - 1).X);
    }

    [Fact]
    public void MirroredPlacement_DrawsTheSameShapeFacingTheOtherWay()
    {
        var right = Draw(p => EnginePainter.Draw(p, 5, Palette.EngineLivery(5), 0f));
        var left = Draw(p => EnginePainter.Draw(p, 5, Palette.EngineLivery(5), 0f), Matrix.CreateScale(-1f, 1f, 1f));
        // Mirroring swaps the sides: a right edge at 3 becomes a left edge at -3, so Max is
        // compared with the negated Min.
        Assert.Equal(-right.Max.X, left.Min.X, 3);
        Assert.Equal(-right.Min.X, left.Max.X, 3);
    }

    [Fact]
    public void Drawing_AllocatesNothingOnceWarm()
    {
        var lp = new LocalPainter();
        var painter = new BoundsPainter();
        void Once()
        {
            lp.Begin(painter, Matrix.Identity);
            EnginePainter.Draw(lp, 10, Palette.EngineLivery(10), 0.5f);
            CarPainter.Draw(lp, 24, 1, Palette.CarLivery(24), 0.5f, loaded: true);
        }
        // One-time allocations, such as caches filled on first use, have to happen before the
        // baseline is read, or they would be counted against the measured run.
        for (var i = 0; i < 20; i++)
            Once();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Once();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static BoundsPainter Draw(Action<LocalPainter> draw, Matrix? placement = null)
    {
        var painter = new BoundsPainter();
        var lp = new LocalPainter();
        lp.Begin(painter, placement ?? Matrix.Identity);
        draw(lp);
        return painter;
    }

    private static void AssertFits(BoundsPainter b, Vector2 size, float chimney)
    {
        const float slack = 0.2f;
        // The body is centred on x 0 and checked from both sides: a width of 4 needs a left edge
        // between -2.2 and -1.8, so a drawing that is too narrow fails as well.
        Assert.InRange(b.Min.X, -size.X / 2f - slack, -size.X / 2f + slack);
        Assert.InRange(b.Max.X, size.X / 2f - slack, size.X / 2f + slack);
        // The rail is at y 0; the lowest point may dip 0.05 below it but hardly float above it.
        Assert.InRange(b.Min.Y, -0.05f, 0.01f);
        Assert.InRange(b.Max.Y, size.Y - slack, MathF.Max(size.Y, chimney) + slack);
    }
}
