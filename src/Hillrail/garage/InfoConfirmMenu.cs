using Hillrail.Core;
using Hillrail.Engine.UI;

namespace Hillrail.Garage;

/// <summary>The one shared message dialog: information, question, gem confirmation and exit question.</summary>
public class InfoConfirmMenu : SceneInstance<InfoConfirmMenu>
{
    /// <summary>The OK button; every caller that binds an action to it first removes the earlier ones.</summary>
    public Button? BTN_OK;

    /// <summary>The OK button's label.</summary>
    public Text? m_btntxt;

    public Text? m_title;

    /// <summary>The dialog's body.</summary>
    public Text? m_txt;

    /// <summary>Writes the title and the body, and the gem price on the OK button.</summary>
    public virtual void SetText(string title, string body, int gemscost)
    {
        m_title?.SetText(title);
        m_txt?.SetText(body);
        m_btntxt?.SetText(gemscost.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Opens as the exit question, its OK button saying yes.</summary>
    public virtual void OpenAsExit() => m_btntxt?.SetText("YES");
}
