using Hillrail.Core;
using Hillrail.Engine.UI;

namespace Hillrail.Garage;

/// <summary>The one shared message dialog: information, question, gem confirmation and exit question.</summary>
public class InfoConfirmMenu : SceneInstance<InfoConfirmMenu>
{
    /// <summary>The OK button; every caller that binds an action to it first removes the earlier ones.</summary>
    public Button? BTN_OK;

    /// <summary>The dialog's title.</summary>
    public string Title { get; private set; } = "";

    /// <summary>The dialog's body.</summary>
    public string Body { get; private set; } = "";

    /// <summary>True while the dialog is shown in its exit face.</summary>
    public bool IsExitShown { get; private set; }

    /// <summary>Writes the title and the body; the OK label is the gem price.</summary>
    public virtual void SetText(string title, string body, int gemscost)
    {
        Title = title;
        Body = body;
    }

    /// <summary>Opens as the exit question.</summary>
    public virtual void OpenAsExit() => IsExitShown = true;
}
