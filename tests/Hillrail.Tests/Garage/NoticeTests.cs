/*
 * Covers the count badges on the main screen, both how the screen's counters follow events and how
 * a single badge shows, caps and forgets its number. Events go out through EventManager, the
 * screen adjusts garageNoticeCount and garageEngineerNoticeCount, and the badges hung on it
 * follow. Badges must be attached before an event is sent, since the tests read the result from
 * them.
 */
using Hillrail.Core;
using Hillrail.Garage;

namespace Hillrail.Tests.Garage;

public sealed class NoticeTests : MainScreenTest
{
    /// <summary>
    /// An engine being ready raises the garage count alone; an engineer being ready raises both.
    /// The matching level-up event takes the same amounts off again, and no count falls below zero:
    /// in the last row two early OnEngineerLvlUp events leave 0 and 0, so the ready event after
    /// them gives 1 and 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { EventList.OnEngineUpdateCompleteRdy }, 1, 0)]
    [InlineData(new[] { EventList.OnEngineerLvlUpRdy }, 1, 1)]
    [InlineData(new[] { EventList.OnEngineUpdateCompleteRdy, EventList.OnEngineerLvlUpRdy, EventList.OnEngineerLvlUpRdy }, 3, 2)]
    [InlineData(new[] { EventList.OnEngineUpdateCompleteRdy, EventList.onEngineLvlUp }, 0, 0)]
    [InlineData(new[] { EventList.OnEngineerLvlUpRdy, EventList.OnEngineerLvlUp }, 0, 0)]
    [InlineData(new[] { EventList.OnEngineerLvlUpRdy, EventList.onEngineLvlUp }, 0, 1)]
    [InlineData(new[] { EventList.onEngineLvlUp }, 0, 0)]
    [InlineData(new[] { EventList.OnEngineerLvlUp, EventList.OnEngineerLvlUp, EventList.OnEngineerLvlUpRdy }, 1, 1)]
    public void TheBadges_RiseWhenSomethingIsReady_AndFallWhenItIsTakenCareOf(EventList[] events, int garage, int engineers)
    {
        var (garageBadge, engineerBadge) = Badges();

        foreach (var e in events)
            EventManager.Instance.Notify(this, new EventArgsData { _event = e }, e);

        Assert.Equal((garage, engineers), (Screen.garageNoticeCount, Screen.garageEngineerNoticeCount));
        Assert.Equal((garage > 0, engineers > 0), (garageBadge.GameObject.ActiveSelf, engineerBadge.GameObject.ActiveSelf));
        if (garage > 0)
            Assert.Equal(garage.ToString(System.Globalization.CultureInfo.InvariantCulture), garageBadge.countText!.Content);
    }

    [Fact]
    public void OnceTheScreenIsGone_TheBadgesNoLongerListen()
    {
        // Kept in a local so the count is read from the destroyed screen itself, not from whatever
        // UI.Instance returns afterwards.
        var screen = Screen;
        Rig.Runtime.Scenes.ActiveScene!.Destroy(screen.GameObject);
        // Lets a frame pass after the destroy before the event is sent.
        Rig.Step();

        EventManager.Instance.Notify(this, new EventArgsData { _event = EventList.OnEngineUpdateCompleteRdy }, EventList.OnEngineUpdateCompleteRdy);

        Assert.Equal(0, screen.garageNoticeCount);
    }

    [Theory]
    [InlineData(0, false, null)]
    [InlineData(-2, false, null)]
    [InlineData(1, true, "1")]
    [InlineData(99, true, "99")]
    [InlineData(100, true, "99+")]
    [InlineData(250, true, "99+")]
    public void ACountNotice_ShowsItsCountFromOne_AndCapsTheTextAt99(int count, bool shown, string? text)
    {
        var (badge, _) = Badges();

        // SetCount comes before Show, because Show decides by the count: at zero or below the
        // badge stays hidden.
        badge.SetCount(count);
        badge.Show();

        Assert.Equal(shown, badge.GameObject.ActiveSelf);
        if (text is not null)
            Assert.Equal(text, badge.countText!.Content);
    }

    [Fact]
    public void HidingACountNotice_ForgetsItsCount()
    {
        var (badge, _) = Badges();
        badge.SetCount(5);
        badge.Show();

        badge.Hide();

        Assert.Equal((0, false), (badge.NoticeCount, badge.GameObject.ActiveSelf));
    }

    // The garage and engineer buttons come with their menus; until then the badges hang on stand-in buttons.
    private (CountNotice Garage, CountNotice Engineers) Badges()
    {
        var scene = Rig.Runtime.Scenes.ActiveScene!;
        Screen.garageNotice = Badge(scene, "GarageNotice");
        Screen.engineerCountNotice = Badge(scene, "EngineerNotice");
        return (Screen.garageNotice, Screen.engineerCountNotice);
    }

    private static CountNotice Badge(Hillrail.Engine.Scenes.Scene scene, string name)
    {
        var badge = scene.CreateGameObject(name).AddComponent<CountNotice>();
        badge.countText = scene.CreateGameObject(name + "Count", badge.Transform).AddComponent<Hillrail.Engine.UI.Text>();
        // Starts hidden, so a badge found active later was raised by the test's own action.
        badge.Hide();
        return badge;
    }
}
