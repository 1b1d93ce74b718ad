using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Settings;

// The three tabs: the chosen label lights up, the selector slides under it and the pages slide across.
public partial class SettingsMenu
{
    public void BTNGeneralTab() => PressTab(0);

    public void BTNVideoTab() => PressTab(1);

    public void BTNSoundTab() => PressTab(2);

    /// <summary>Moves to tab <paramref name="tab"/> with the tab sound and the slides; the tab shown already does nothing.</summary>
    public void PressTab(int tab)
    {
        if (tab == _currentTabIndex)
            return;
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.TAB);
        var from = _currentTabIndex;
        _currentTabIndex = tab;
        ColourTabs();
        if (tabSelector is not null && TabTxt[tab] is { } label)
            Slide(tabSelector, RectTransform.Of(label.GameObject).AnchoredPosition.X);
        if (pages[from] is { } leaving)
            Slide(leaving, TabSlide.ExitX(from, tab)).OnComplete(() => Park(tab));
        if (pages[tab] is { } coming)
        {
            coming.GameObject.SetActive(true);
            Slide(coming, 0f);
        }
    }

    // Straight to tab <paramref name="tab"/>, nothing sliding.
    private void ShowTab(int tab)
    {
        Runtime.Tweens.Kill(this);
        _currentTabIndex = tab;
        ColourTabs();
        if (tabSelector is not null && TabTxt[tab] is { } label)
            tabSelector.AnchoredPosition = tabSelector.AnchoredPosition with { X = RectTransform.Of(label.GameObject).AnchoredPosition.X };
        Park(tab);
    }

    private void ColourTabs()
    {
        for (var i = 0; i < TabTxt.Length; i++)
        {
            if (TabTxt[i] is { } label)
                label.Color = i == _currentTabIndex ? tabSelectColor : tabUnselectColor;
        }
    }

    // The pages not shown wait beside the panel, hidden, so they neither draw nor take touches there.
    private void Park(int current)
    {
        if (current != _currentTabIndex)
            return;
        for (var i = 0; i < pages.Length; i++)
        {
            if (pages[i] is not { } page)
                continue;
            page.AnchoredPosition = page.AnchoredPosition with { X = TabSlide.ParkX(i, current) };
            page.GameObject.SetActive(i == current);
        }
    }

    private PropertyTween<float> Slide(RectTransform rect, float x) =>
        Runtime.Tweens.To(() => rect.AnchoredPosition.X, v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, x, TabSlide.Seconds, this, "slide" + rect.GameObject.Name)
            .SetUnscaledTime();
}
