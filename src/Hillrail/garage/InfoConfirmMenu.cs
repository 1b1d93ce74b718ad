using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.UI;
using Hillrail.Persistence;

namespace Hillrail.Garage;

/// <summary>The one shared message dialog: information, question, gem confirmation and exit question.</summary>
public class InfoConfirmMenu : SceneInstance<InfoConfirmMenu>
{
    /// <summary>The OK button; every caller that binds an action to it first removes the earlier ones.</summary>
    public Button? BTN_OK;

    /// <summary>The Cancel button.</summary>
    public Button? BTN_CANCEL;

    /// <summary>The OK button's label.</summary>
    public Text? m_btntxt;

    /// <summary>The dialog's title.</summary>
    public Text? m_title;

    /// <summary>The dialog's body.</summary>
    public Text? m_txt;

    /// <summary>Run once when the dialog is confirmed, then forgotten.</summary>
    public Action? onClose;

    /// <summary>Writes the title and the body, and the gem price on the OK button.</summary>
    public virtual void SetText(string title, string body, int gemscost)
    {
        m_title?.SetText(title);
        m_txt?.SetText(body);
        m_btntxt?.SetText(gemscost.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Opens as information: one OK button, with <paramref name="close"/> run when it is confirmed.</summary>
    public virtual void OpenAsInfo(Action? close) => Open(close, "OKAY", false);

    /// <summary>Opens as a question: OK and Cancel, with <paramref name="close"/> run when it is confirmed.</summary>
    public virtual void OpenAsQuestion(Action? close) => Open(close, "OKAY", true);

    /// <summary>Opens as the exit question, its OK button saying yes.</summary>
    public virtual void OpenAsExit() => Open(null, "YES", true);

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
        SetText(title, body, gemscost);
        OpenAsQuestion(null);
        BTN_OK?.OnClick.RemoveAllListeners();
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
        BTN_OK?.OnClick.RemoveAllListeners();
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
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnSubscribe(this, GemPurchaseDone, EventList.OnGemPurchaseDone);
        base.OnDestroy();
    }

    private void Open(Action? close, string okLabel, bool withCancel)
    {
        onClose = close;
        m_btntxt?.SetText(okLabel);
        BTN_CANCEL?.GameObject.SetActive(withCancel);
        GameObject.SetActive(true);
    }
}
