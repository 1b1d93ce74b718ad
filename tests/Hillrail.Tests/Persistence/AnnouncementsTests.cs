/*
 * Checks which events the save manager raises while saving a prestige level or loading an
 * engineer. The constructor subscribes before a test acts, and the handler collects the payloads
 * in a list for comparison.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class AnnouncementsTests : SettingsStoreTest
{
    private readonly List<(int, string, EventList)> heard = [];

    public AnnouncementsTests()
    {
        Listen(EventList.OnPrestigeLvlUp);
        Listen(EventList.OnEngineerLvlUpRdy);
    }

    [Fact]
    public void SavePrestigeLvl_AnnouncesTheNewPrestigeLevel()
    {
        SaveLoadManager.SavePrestigeLvl(4);

        // The payload's own event field is NoEvent here. That the message arrived through a
        // subscription shows it was raised.
        Assert.Equal([(4, "maxPrestigeLvl", EventList.NoEvent)], heard);
    }

    /// <summary>
    /// Only a stored 1 announces; 2 does not count as ready.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    public void LoadEngineer_AnnouncesALevelUpThatWasReady(int lvlUp, int announcements)
    {
        Store.SetInt("Engr_2_lvl_up", lvlUp);

        SaveLoadManager.LoadEngineer(new EngineerData { ID = 2 });

        Assert.Equal(announcements, heard.Count);
        Assert.All(heard, e => Assert.Equal(EventList.OnEngineerLvlUpRdy, e.Item3));
    }

    private void Listen(EventList id) =>
        EventManager.Instance.Subscribe(this, (_, e) => heard.Add((e!._int, e._string, e._event)), id);
}
