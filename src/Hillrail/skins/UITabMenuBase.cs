using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

/// <summary>
/// A menu of pages chosen by a row of tab buttons: the chosen tab takes the on look and a marker slides under it; the
/// page left slides out to the side it lies on and the chosen one slides in to the middle.
/// </summary>
public class UITabMenuBase : Component
{
    public const float SelectorSeconds = 0.15f;
    public const float PageSeconds = 0.25f;

    public List<Button> tabBtns = [];
    public List<Image> btnImg = [];
    public List<Text> btnTxt = [];
    public List<UITabPageBase> pages = [];
    public RectTransform? tabSelector;
    public Color onColor = Color.White;
    public Color offColor = new(200, 214, 236);
    public Color onImage = MenuWidgets.TitleFace;
    public Color offImage = new(34, 52, 86);
    public int lastSelectedButtonIndex;
    public int _currentTabIndex;
    public float pagePosLeft = -1200f;
    public float pagePosMiddle;
    public float pagePosRight = 1200f;

    /// <summary>The page shown.</summary>
    public int CurrentTab => _currentTabIndex;

    /// <summary>Binds each tab button to its page, readies every page and lays them out.</summary>
    public void Init()
    {
        for (var i = 0; i < tabBtns.Count; i++)
        {
            var index = i;
            tabBtns[i].OnClick.RemoveAllListeners();
            tabBtns[i].OnClick.AddListener(() => onBtn(index));
            pages[i].Init();
        }
        for (var i = 0; i < tabBtns.Count; i++)
            Look(i, i == _currentTabIndex);
        SortPages();
    }

    /// <summary>A tab button: shows its page unless it is shown already.</summary>
    public void onBtn(int index)
    {
        if (index == _currentTabIndex)
            return;
        var previous = _currentTabIndex;
        _currentTabIndex = index;
        ClearButtonSelect(lastSelectedButtonIndex);
        ButtonSelect(index, previous);
        lastSelectedButtonIndex = index;
    }

    /// <summary>Shows the first page at once.</summary>
    public void OpenDefaultPage()
    {
        ClearButtonSelect(lastSelectedButtonIndex);
        _currentTabIndex = lastSelectedButtonIndex = 0;
        Look(0, true);
        if (tabSelector is not null && tabBtns.Count > 0)
            tabSelector.AnchoredPosition = new Vector2(tabBtns[0].RectTransform.AnchoredPosition.X, tabSelector.AnchoredPosition.Y);
        SortPages();
    }

    /// <summary>The current page in the middle and shown; those before it to the left, those after to the right, hidden.</summary>
    public void SortPages()
    {
        for (var i = 0; i < pages.Count; i++)
        {
            var page = RectTransform.Of(pages[i].GameObject);
            var x = i < _currentTabIndex ? pagePosLeft : i > _currentTabIndex ? pagePosRight : pagePosMiddle;
            page.AnchoredPosition = new Vector2(x, page.AnchoredPosition.Y);
            if (i == _currentTabIndex)
                pages[i].Show();
            else
                pages[i].Hide();
        }
    }

    public void ButtonSelect(int index, int previous)
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.TAB);
        Look(index, true);
        if (tabSelector is not null)
            MenuWidgets.Slide(tabSelector, new Vector2(tabBtns[index].RectTransform.AnchoredPosition.X, tabSelector.AnchoredPosition.Y), SelectorSeconds);
        var old = RectTransform.Of(pages[previous].GameObject);
        MenuWidgets.Slide(old, new Vector2(index > previous ? pagePosLeft : pagePosRight, old.AnchoredPosition.Y), PageSeconds);
        var page = RectTransform.Of(pages[index].GameObject);
        page.AnchoredPosition = new Vector2(index > previous ? pagePosRight : pagePosLeft, page.AnchoredPosition.Y);
        pages[index].Show();
        MenuWidgets.Slide(page, new Vector2(pagePosMiddle, page.AnchoredPosition.Y), PageSeconds).OnComplete(SortPages);
    }

    public void ClearButtonSelect(int index) => Look(index, false);

    private void Look(int index, bool on)
    {
        if (index < btnImg.Count)
            btnImg[index].Color = on ? onImage : offImage;
        if (index < btnTxt.Count)
            btnTxt[index].Color = on ? onColor : offColor;
    }
}
