using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Services;

/// <summary>The new-version dialog: the news, an Update button and, when the update may wait, a Continue button.</summary>
public class UIUpdateMenu : Component
{
    public Text? txtBody;
    public Button? updateBtn;
    public Button? continueBtn;

    /// <summary>Shows the news of <paramref name="version"/>; an absent action hides its button.</summary>
    public void Show(string version, string info, Action? onUpdate, Action? onContinue)
    {
        Bind(updateBtn, onUpdate);
        Bind(continueBtn, onContinue);
        txtBody?.SetText("<color=yellow>Whats new in version " + version + "</color>\n\n" + info);
        GameObject.SetActive(true);
    }

    /// <summary>Hides the dialog.</summary>
    public void Close() => GameObject.SetActive(false);

    private static void Bind(Button? button, Action? action)
    {
        if (button is null)
            return;
        button.GameObject.SetActive(action is not null);
        button.OnClick.RemoveAllListeners();
        if (action is not null)
            button.OnClick.AddListener(action);
    }
}
