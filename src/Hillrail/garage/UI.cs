using Hillrail.Core;
using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Garage;

/// <summary>
/// The main screen: owns the currency counters and the two operations that change gold and gems during play (through
/// the wallet), keeps the pool of garage cards, the badges of the garage and engineer buttons, and opens the menus of
/// the bars. Created with the scene (subscribes the badges, the counters and the cards), started with it (shows the
/// gems, fills the card pool), destroyed with it (unsubscribes).
/// </summary>
public partial class UI : SceneInstance<UI>
{
    /// <summary>The gold counter.</summary>
    public Text? playergold_txt;

    /// <summary>The gem counter.</summary>
    public Text? playergem_txt;

    /// <summary>The gem counter with its button.</summary>
    public GameObject? GemsGroup;

    /// <summary>The gold icon, which bounces when gold arrives.</summary>
    public Transform? coinAnimator;

    /// <summary>The score label.</summary>
    public Text? score_txt;

    /// <summary>The garage button's badge: engine upgrades and engineer level-ups waiting.</summary>
    public CountNotice? garageNotice;

    /// <summary>The engineer button's badge: engineer level-ups waiting.</summary>
    public CountNotice? engineerCountNotice;

    public int garageNoticeCount;
    public int garageEngineerNoticeCount;

    /// <summary>The statistics, opened by the score button.</summary>
    public StatsManager? m_statsmgr;

    /// <summary>The shared message dialog.</summary>
    public InfoConfirmMenu? InfoPanel;

    /// <summary>The rain effect the rain button toggles.</summary>
    public GameObject? rain;

    /// <summary>True while the game is paused by the pause button.</summary>
    public bool _pause;

    /// <summary>The bottom bar the menu buttons sit in.</summary>
    public Transform? menuBar;

    /// <summary>The pause button's icon and caption, which turn to "PLAY" while paused.</summary>
    public IconGraphic? pauseIcon;

    public Text? pauseCaption;

    /// <summary>The statistics menu and its text, handed to the statistics when the scene starts.</summary>
    public GameObject? statsMenuObj;

    public Text? statsMenuText;

    protected override void Awake()
    {
        base.Awake();
        SubscribeNotices();
        SubscribeCounters();
        SubscribePanels();
        SubscribeBackground();
    }

    protected override void Start()
    {
        GemsGroup?.SetActive(true);
        InfoPanel ??= InfoConfirmMenu.Instance;
        HandOverStatsMenu();
        InitCartPanels();
    }

    private void HandOverStatsMenu()
    {
        m_statsmgr = StatsManager.instance;
        m_statsmgr.statsMenu = statsMenuObj;
        m_statsmgr.m_txt = statsMenuText;
        m_statsmgr.menuTextScale = MainScreen.StatsTextScale;
    }

    protected override void OnDestroy()
    {
        UnsubscribeNotices();
        UnsubscribeCounters();
        UnsubscribePanels();
        UnsubscribeBackground();
        base.OnDestroy();
    }
}
