using Hillrail.Core;

namespace Hillrail.Garage;

// The badges of the garage and engineer buttons, kept by the bus: a finished upgrade or an engineer ready to level
// up raises them, confirming it lowers them. The counts are not stored; the loaded engineers post their events again.
public partial class UI
{
    /// <summary>Something waits in the garage; an engineer level-up also waits in the engineers.</summary>
    public void GarageNotice(object? o, EventArgsData? e)
    {
        garageNoticeCount++;
        ShowNotice(garageNotice, garageNoticeCount);
        if (e?._event == EventList.OnEngineerLvlUpRdy)
        {
            garageEngineerNoticeCount++;
            ShowNotice(engineerCountNotice, garageEngineerNoticeCount);
        }
    }

    /// <summary>Something that waited was taken care of; a count never falls below 0.</summary>
    public void GarageNoticeReduce(object? o, EventArgsData? e)
    {
        garageNoticeCount = Math.Max(0, garageNoticeCount - 1);
        ShowNotice(garageNotice, garageNoticeCount);
        if (e?._event == EventList.OnEngineerLvlUp)
        {
            garageEngineerNoticeCount = Math.Max(0, garageEngineerNoticeCount - 1);
            ShowNotice(engineerCountNotice, garageEngineerNoticeCount);
        }
    }

    private static void ShowNotice(CountNotice? notice, int count)
    {
        if (notice is null)
            return;
        notice.SetCount(count);
        notice.Show();
    }

    private void SubscribeNotices()
    {
        var bus = EventManager.Instance;
        bus.Subscribe(this, GarageNotice, EventList.OnEngineUpdateCompleteRdy);
        bus.Subscribe(this, GarageNotice, EventList.OnEngineerLvlUpRdy);
        bus.Subscribe(this, GarageNoticeReduce, EventList.onEngineLvlUp);
        bus.Subscribe(this, GarageNoticeReduce, EventList.OnEngineerLvlUp);
    }

    private void UnsubscribeNotices()
    {
        var bus = EventManager.Instance;
        bus.UnSubscribe(this, GarageNotice, EventList.OnEngineUpdateCompleteRdy);
        bus.UnSubscribe(this, GarageNotice, EventList.OnEngineerLvlUpRdy);
        bus.UnSubscribe(this, GarageNoticeReduce, EventList.onEngineLvlUp);
        bus.UnSubscribe(this, GarageNoticeReduce, EventList.OnEngineerLvlUp);
    }
}
