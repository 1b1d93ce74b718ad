using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Services;

/// <summary>
/// The error report dialog: it shows an error text, and lets the player mail it to the support address or quit the
/// game. Built by <c>ErrorScreen</c> over every other screen; its own object is the dimmed backdrop.
/// </summary>
public sealed class UIErrorMenu : Component
{
    /// <summary>The one error dialog of the scene.</summary>
    public static UIErrorMenu? instance;

    /// <summary>The dialog shown and hidden.</summary>
    public GameObject? menu;

    /// <summary>The field that shows the message.</summary>
    public TextBox? bodyTxt;

    /// <summary>The message that Send mails.</summary>
    public string msg = "error";

    private bool shown;

    /// <summary>True while the dialog shows.</summary>
    public bool IsOpen => (menu ?? GameObject).ActiveInHierarchy;

    /// <summary>Shows <paramref name="m"/> in the dialog.</summary>
    public void Show(string m)
    {
        msg = m;
        shown = true;
        bodyTxt?.SetValue(m);
        (menu ?? GameObject).SetActive(true);
    }

    /// <summary>The send button: hands the error report e-mail to the mail program.</summary>
    public void SendError() => Runtime.Services.Links.Open(ErrorReportMail.Link(msg));

    /// <summary>The quit button: marks the exit as one on an error and quits.</summary>
    public void ExitGame()
    {
        Utility.EXIT_ON_ERROR = true;
        Runtime.Quit();
    }

    protected override void Awake() => instance = this;

    // Hidden once registered, unless something has already shown it (a start that broke off in its first frame).
    protected override void Start()
    {
        if (!shown)
            (menu ?? GameObject).SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
