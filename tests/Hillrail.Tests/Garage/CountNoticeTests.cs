using Hillrail.Garage;

namespace Hillrail.Tests.Garage;

public sealed class CountNoticeTests : MainScreenTest
{
    // More taken care of than was waiting: the badge counts none, and the next thing waiting shows as one.
    [Theory]
    [InlineData(-1)]
    [InlineData(-40)]
    public void ABadge_NeverCountsBelowZero(int count)
    {
        var badge = Badge();

        badge.SetCount(count);
        badge.Show();
        Assert.Equal((0, false), (badge.NoticeCount, badge.GameObject.ActiveSelf));
        badge.SetCount(badge.NoticeCount + 1);
        badge.Show();

        Assert.Equal((true, "1"), (badge.GameObject.ActiveSelf, badge.countText!.Content));
    }

    private CountNotice Badge()
    {
        var scene = Rig.Runtime.Scenes.ActiveScene!;
        var badge = scene.CreateGameObject("Badge").AddComponent<CountNotice>();
        badge.countText = scene.CreateGameObject("BadgeCount", badge.Transform).AddComponent<Hillrail.Engine.UI.Text>();
        return badge;
    }
}
