using Hillrail.Core;
using Hillrail.Engine.UI;
using Hillrail.Persistence;

namespace Hillrail.Economy;

/// <summary>The player's score, kept in the settings store.</summary>
public class ScoreManager : SceneInstance<ScoreManager>
{
    /// <summary>The current score.</summary>
    public int GameScore;

    /// <summary>Reads the stored score and, when a label is given, shows it there in short form.</summary>
    public virtual void LoadScore(Text? label)
    {
        GameScore = SaveLoadManager.LoadGameScore();
        label?.SetText(Utility.GetShortScore(GameScore));
    }
}
