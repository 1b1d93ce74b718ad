using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Meta;

public partial class TutorialPhase
{
    /// <summary>One step of a phase: the button it points at, the hand's message and placement, and its optional actions.</summary>
    public sealed class TutorialPhaseData
    {
        /// <summary>The hand's message.</summary>
        public string message = "";

        /// <summary>The button the step points at, and the only one that takes input while it is shown.</summary>
        public Button? btn;

        /// <summary>Finds the button when the step is shown, for buttons that come and go (the cards over the vehicles, the menus' rows).</summary>
        public Func<Button?>? findBtn;

        /// <summary>The hand's rotation in degrees.</summary>
        public float rotation;

        /// <summary>The hand's place relative to the button's centre, in canvas pixels.</summary>
        public Vector2 spawnPos;

        /// <summary>The message box's place relative to the hand.</summary>
        public Vector2 msgBoxPos;

        /// <summary>Run once when the step starts.</summary>
        public Action? startAction;

        /// <summary>Run once when the step's button is pressed.</summary>
        public Action? endAction;

        /// <summary>Seconds between the end of the step before and the start of this one.</summary>
        public float startActionDelay;

        /// <summary>The button to point at now: the one found at set-up, or the one its finder finds now.</summary>
        public Button? Target => findBtn?.Invoke() ?? btn;
    }
}
