using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Settings;

namespace Hillrail.Meta;

/// <summary>
/// The wipe of all progress, guarded by a typed word: only "CLEARSAVE", exactly, wipes. Two toggles say whether the
/// gold and the gems go as well; with both off they are kept.
/// </summary>
public class UIResetGame : SceneInstance<UIResetGame>
{
    /// <summary>The word that must be typed to wipe.</summary>
    public const string SafeWord = "CLEARSAVE";

    public Toggle? resetGoldToggle;
    public Toggle? resetGemToggle;
    public TextBox? safeGuardBox;

    /// <summary>The dimmed backdrop on the main screen that holds the dialog.</summary>
    public GameObject? menuObj;

    /// <summary>The rounded panel that pops in over the backdrop.</summary>
    public Transform? panel;

    /// <summary>True while the dialog is on screen.</summary>
    public bool IsOpen => menuObj?.ActiveSelf ?? false;

    /// <summary>True when <paramref name="typed"/> is the safe word, case and all.</summary>
    public static bool IsSafeWord(string typed) => string.Equals(typed, SafeWord, StringComparison.Ordinal);

    /// <summary>Opens the dialog with the text box emptied.</summary>
    public void ShowResetMenu()
    {
        safeGuardBox?.SetValue("");
        menuObj?.SetActive(true);
        Utility.PopIn(panel, 0.6f, 0.35f);
    }

    /// <summary>The reset button: wipes when the safe word is typed, else only sounds the error.</summary>
    public void OnReset()
    {
        var sounds = UISoundManager.Instance;
        if (!IsSafeWord(safeGuardBox?.Value ?? ""))
        {
            sounds.PlaySnd(UISoundManager._SndType.ERROR);
            return;
        }
        sounds.PlaySnd(UISoundManager._SndType.BTNCLICK);
        Train.Instance.ResetAllEverything(resetGoldToggle?.IsOn ?? false, resetGemToggle?.IsOn ?? false);
    }

    /// <summary>The close button.</summary>
    public void OnClose() => menuObj?.SetActive(false);

    protected override void Awake()
    {
        base.Awake();
        OnClose();
    }
}
