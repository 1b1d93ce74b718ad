using System.Globalization;
using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>
/// The one shared message dialog: information, question, gem confirmation and exit question. It registers while the
/// scene wakes and then waits hidden. OK closes it first and then runs what its caller bound; Cancel closes it and
/// drops that. Every opening and every hiding lets go of the earlier callers' actions, so a purchase asked about once
/// can never fire on the OK of a later message.
/// </summary>
public class InfoConfirmMenu : SceneInstance<InfoConfirmMenu>
{
    private const float PopSeconds = 0.3f;
    private const float PopFrom = 0.7f;

    /// <summary>The OK button; every caller that binds an action to it first removes the earlier ones.</summary>
    public Button? BTN_OK;

    /// <summary>The Cancel button.</summary>
    public Button? BTN_CANCEL;

    /// <summary>The OK button's label.</summary>
    public Text? m_btntxt;

    /// <summary>The gem icon beside the OK button's label, shown while a gem price is asked about.</summary>
    public IconGraphic? IconIMg;

    /// <summary>The dialog's title.</summary>
    public Text? m_title;

    /// <summary>The dialog's body.</summary>
    public Text? m_txt;

    /// <summary>The remember-choice toggle: on while gem spending asks for confirmation.</summary>
    public Toggle? showItAgainToggleGroup;

    /// <summary>The rounded panel that pops in over the dimmed backdrop.</summary>
    public Transform? panel;

    /// <summary>Run once when the dialog is confirmed, then forgotten.</summary>
    public Action? onClose;

    private static readonly Color InfoFace = Palette.Darker(Palette.Positive, 0.35f);
    private static readonly Color ExitFace = Palette.Darker(Palette.Negative, 0.15f);

    /// <summary>Writes the title and the body, and the gem price on the OK button.</summary>
    public virtual void SetText(string title, string body, int gemscost)
    {
        SetQuestionText(title, body);
        m_btntxt?.SetText(gemscost.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Writes the title and the body only.</summary>
    public void SetQuestionText(string title, string body)
    {
        m_title?.SetText(title);
        m_txt?.SetText(body);
    }

    /// <summary>Opens as information: one OK button, with <paramref name="close"/> run when it is confirmed.</summary>
    public virtual void OpenAsInfo(Action? close) => Open(close, InfoFace, "OKAY", withCancel: false);

    /// <summary>Opens as a question: OK and Cancel, with <paramref name="close"/> run when it is confirmed.</summary>
    public virtual void OpenAsQuestion(Action? close) => Open(close, InfoFace, "OKAY", withCancel: true);

    /// <summary>
    /// Opens as a gem confirmation: the gem icon on OK, Cancel shown, the remember-choice toggle set from the player's
    /// preference but hidden (a gem-spending caller shows it). The price goes on OK with <see cref="SetText"/> after.
    /// </summary>
    public void OpenAsConfirm()
    {
        Open(null, Palette.Gem, null, withCancel: true);
        IconIMg?.GameObject.SetActive(true);
        showItAgainToggleGroup?.SetIsOnWithoutNotify(SaveLoadManager.loadIsShowGemConfirmMenuOn());
    }

    /// <summary>Opens as the exit question, its OK button saying yes.</summary>
    public virtual void OpenAsExit() => Open(null, ExitFace, "YES", withCancel: true);

    /// <summary>
    /// Asks before <paramref name="gemscost"/> gems are spent on <paramref name="action"/> while the player wants to be
    /// asked (the "ShowGemConfirmMenu" preference), with the remember-choice toggle shown; runs it at once otherwise.
    /// </summary>
    public void ConfirmGemSpend(string title, string body, int gemscost, Action action)
    {
        if (!SaveLoadManager.loadIsShowGemConfirmMenuOn())
        {
            action();
            return;
        }
        OpenAsConfirm();
        showItAgainToggleGroup?.GameObject.SetActive(true);
        SetText(title, body, gemscost);
        BTN_OK?.OnClick.AddListener(action);
    }

    /// <summary>Runs the confirmation action once, if any, and hides the dialog.</summary>
    public void Confirm()
    {
        var close = onClose;
        onClose = null;
        close?.Invoke();
        GameObject.SetActive(false);
    }

    /// <summary>Hides the dialog and drops every action the callers bound to OK.</summary>
    public void ClosePanel()
    {
        GameObject.SetActive(false);
        ForgetActions();
    }

    /// <summary>Plays the close sound.</summary>
    public void CloseSound() => UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);

    /// <summary>The remember-choice toggle: on, gem spending asks first from now on; off, it no longer asks.</summary>
    public void OnGemConfirmToggle(bool val)
    {
        if (val)
            SaveLoadManager.TurnOnShowGemConfirmMenu();
        else
            SaveLoadManager.TurnOffShowGemConfirmMenu();
    }

    /// <summary>A gem purchase bound to OK has run: OK lets go of it, so a second tap does not buy again.</summary>
    public void GemPurchaseDone(object? o, EventArgsData? e)
    {
        if (BTN_OK is not { } ok)
            return;
        switch (o)
        {
            case CartData car:
                ok.OnClick.RemoveListener(car.UpgradeWithGems);
                break;
            case EngineData engine:
                ok.OnClick.RemoveListener(engine.UpgradeCompleteWithGems);
                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        EventManager.Instance.Subscribe(this, GemPurchaseDone, EventList.OnGemPurchaseDone);
        GameObject.SetActive(false);
    }

    // However the dialog is hidden (OK, Cancel, the garage closing), nothing bound to OK outlives it.
    protected override void OnDisable() => ForgetActions();

    protected override void OnDestroy()
    {
        EventManager.Instance.UnSubscribe(this, GemPurchaseDone, EventList.OnGemPurchaseDone);
        base.OnDestroy();
    }

    // A null label keeps the OK label as it is: the confirmation gets its price from SetText afterwards.
    private void Open(Action? close, Color okFace, string? okLabel, bool withCancel)
    {
        ForgetActions();
        onClose = close;
        BTN_OK?.OnClick.AddListener(PressedOk);
        if (BTN_OK?.GameObject.GetComponent<Image>() is { } face)
            face.Color = okFace;
        if (okLabel is not null)
            m_btntxt?.SetText(okLabel);
        IconIMg?.GameObject.SetActive(false);
        BTN_CANCEL?.GameObject.SetActive(withCancel);
        showItAgainToggleGroup?.GameObject.SetActive(false);
        GameObject.SetActive(true);
        PopIn();
    }

    // The dialog's own part of OK, bound first so that it closes before the caller's action runs: an action that
    // opens the dialog again (a purchase refused at the limit explains itself) is not hidden by it.
    private void PressedOk()
    {
        CloseSound();
        Confirm();
    }

    private void ForgetActions()
    {
        onClose = null;
        BTN_OK?.OnClick.RemoveAllListeners();
    }

    private void PopIn() => Utility.PopIn(panel, PopFrom, PopSeconds);
}
