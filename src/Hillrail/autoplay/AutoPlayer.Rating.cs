using Hillrail.Garage;
using Hillrail.Services;

namespace Hillrail.Autoplay;

// The rating prompt may greet the player at the garage after a long run: the scripted player says not now.
public sealed partial class AutoPlayer
{
    private IEnumerable<AutoStep> AnswerRatePrompt()
    {
        if (IsRatePromptOpen())
            yield return Press("leave the rating for later", () => InfoConfirmMenu.Instance.BTN_CANCEL, () => !IsRatePromptOpen(), PressFrames);
    }

    private static bool IsRatePromptOpen() =>
        IsMessageOpen() && InfoConfirmMenu.Instance.m_title?.Content == StoreReviewPrompt.Title;
}
