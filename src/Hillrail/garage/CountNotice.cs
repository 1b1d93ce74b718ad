using System.Globalization;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Garage;

/// <summary>The small number badge on a button: shown while its count is above 0, "99+" from a hundred.</summary>
public class CountNotice : Component
{
    private const int ShownMaximum = 99;

    /// <summary>The badge's number.</summary>
    public Text? countText;

    /// <summary>The count the badge shows.</summary>
    public int NoticeCount;

    /// <summary>Stores the count, never below 0 (more taken care of than was waiting leaves none); <see cref="Show"/> then shows it.</summary>
    public void SetCount(int count) => NoticeCount = Math.Max(0, count);

    /// <summary>Shows the badge with its count when the count is above 0, and hides it otherwise.</summary>
    public void Show()
    {
        GameObject.SetActive(NoticeCount > 0);
        if (NoticeCount > 0)
            Refresh();
    }

    /// <summary>Writes the count, or "99+" when it is 100 or more.</summary>
    public void Refresh() => countText?.SetText(NoticeCount > ShownMaximum ? "99+" : NoticeCount.ToString(CultureInfo.InvariantCulture));

    /// <summary>Sets the count to 0 and hides the badge.</summary>
    public void Hide()
    {
        NoticeCount = 0;
        GameObject.SetActive(false);
    }
}
