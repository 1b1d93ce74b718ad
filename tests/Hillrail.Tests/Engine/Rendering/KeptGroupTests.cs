using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Rendering;

// A kept picture is painted again exactly when what it shows would differ: a camera inside the margin only slides the
// picture by its whole-pixel travel, anything else that changes the picture paints it afresh.
public sealed class KeptGroupTests
{
    // 540 by 960: the world group's margin is a quarter of the shorter side.
    private const int Margin = 135;

    private static readonly KeptView Painted = new(540, 960, 53.333332f, -3232, 799);

    private readonly Member ground = new(KeptSpace.World);
    private readonly Member station = new(KeptSpace.World);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-4, 0)]
    [InlineData(3, -2)]
    [InlineData(-Margin, Margin)]
    [InlineData(Margin, -Margin)]
    public void ACameraInsideTheMargin_SlidesThePictureByItsTravel_WithoutPaintingIt(int dx, int dy)
    {
        var group = PaintedGroup(KeptSpace.World);
        var moved = Painted with { OffsetX = Painted.OffsetX + dx, OffsetY = Painted.OffsetY + dy };

        Assert.False(group.NeedsPaint(Members(), moved));
        Assert.Equal(new Point(dx, dy), group.Shift(moved));
        // The window shows the layer's pixels that were painted dx, dy away from where the window was.
        Assert.Equal(new Rectangle(Margin - dx, Margin - dy, 540, 960), group.Source(moved));
        Assert.Equal(new Point(540 + 2 * Margin, 960 + 2 * Margin), group.LayerSize(moved));
    }

    [Theory]
    [InlineData(Margin + 1, 0)]
    [InlineData(0, -Margin - 1)]
    [InlineData(-400, 300)]
    public void ACameraPastTheMargin_PaintsThePictureAgain(int dx, int dy)
    {
        var group = PaintedGroup(KeptSpace.World);

        Assert.True(group.NeedsPaint(Members(), Painted with { OffsetX = Painted.OffsetX + dx, OffsetY = Painted.OffsetY + dy }));
    }

    [Theory]
    [InlineData("zoom")]
    [InlineData("window width")]
    [InlineData("window height")]
    [InlineData("a member's look")]
    [InlineData("a member gone")]
    [InlineData("a member come")]
    [InlineData("members swapped")]
    public void AChangeOfWhatThePictureShows_PaintsItAgain_InEitherSpace(string change)
    {
        foreach (var space in new[] { KeptSpace.World, KeptSpace.View })
        {
            var group = PaintedGroup(space);
            var view = Painted;
            var members = Members();
            switch (change)
            {
                case "zoom":
                    view = view with { PixelsPerUnit = 40f };
                    break;
                case "window width":
                    view = view with { Width = 1080 };
                    break;
                case "window height":
                    view = view with { Height = 1920 };
                    break;
                case "a member's look":
                    members[1] = (station, 8);
                    break;
                case "a member gone":
                    members.RemoveAt(0);
                    break;
                case "a member come":
                    members.Add((new Member(space), 1));
                    break;
                case "members swapped":
                    (members[0], members[1]) = (members[1], members[0]);
                    break;
            }

            Assert.True(group.NeedsPaint(members, view), $"{change} in {space}");
        }
    }

    [Fact]
    public void AGroupNeverPainted_NeedsPainting()
    {
        Assert.True(new KeptGroup(KeptSpace.World).NeedsPaint(Members(), Painted));
        Assert.True(new KeptGroup(KeptSpace.View).NeedsPaint(Members(), Painted));
    }

    // A picture of the view stands still in the window wherever the camera goes, and is the window's size.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-900, 700)]
    public void APictureOfTheView_StandsStill_WhileTheCameraMoves(int dx, int dy)
    {
        var group = PaintedGroup(KeptSpace.View);
        var moved = Painted with { OffsetX = Painted.OffsetX + dx, OffsetY = Painted.OffsetY + dy };

        Assert.False(group.NeedsPaint(Members(), moved));
        Assert.Equal(Point.Zero, group.Shift(moved));
        Assert.Equal(new Rectangle(0, 0, 540, 960), group.Source(moved));
        Assert.Equal(new Point(540, 960), group.LayerSize(moved));
    }

    // The layer is painted through the camera's own transform moved by the margin, so a point lands margin pixels in.
    [Fact]
    public void TheLayer_IsPaintedThroughTheCamera_MovedInByTheMargin()
    {
        var group = new KeptGroup(KeptSpace.World);
        var toScreen = Matrix.CreateScale(50f, -50f, 1f) * Matrix.CreateTranslation(-3232f, 799f, 0f);

        var inLayer = Vector2.Transform(new Vector2(70f, 2f), group.SpaceToLayer(toScreen, Painted));

        Assert.Equal(Vector2.Transform(new Vector2(70f, 2f), toScreen) + new Vector2(Margin), inLayer);
    }

    private List<(IKeptDrawable Drawable, int Version)> Members() => [(ground, 3), (station, 7)];

    private KeptGroup PaintedGroup(KeptSpace space)
    {
        var group = new KeptGroup(space);
        group.Painted(Members(), Painted);
        return group;
    }

    private sealed class Member(KeptSpace space) : IKeptDrawable
    {
        public float SortKey => -3f;

        public KeptSpace KeptIn => space;

        public int PictureVersion => 0;

        public void Draw(IPainter painter)
        {
        }
    }
}
