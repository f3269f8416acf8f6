/*
 * Switches the map window between restaurants and slides the strip of tabs out and back. The
 * one-argument SelectRestaurantBtn wraps the two-argument one, which does the switch, with the
 * click sound and the change to the level view. OnEnable opens the tabs that are due, and a frame
 * later runs the same switch for the restaurant that GetRestaurantId returns.
 */
namespace Mossbell.Game;

/// <summary>The strip of restaurants beside the level window. Each renovated floor opens one more.</summary>
public sealed class SelectRestaurant : Component
{
    private const float NotchWidth = 80;
    private const float SlideDistance = 250;
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// The strip's resting x. It is read after OnCreate has added the notch shift, so both ends of
    /// the slide include that shift.
    /// </summary>
    private float initX;

    public LevelAndUpLv Window { get; set; } = null!;

    /// <summary>The pull tab's arrow after sliding out, and after sliding back.</summary>
    public required Sprite[] sp { get; init; }

    public required Image pull { get; init; }

    /// <summary>Each tab's selected look. Its object is the tab's button, and has the lock cover as child 1.</summary>
    public required Image[] currentSelect { get; init; }

    /// <summary>
    /// True while the strip is at rest at initX. It changes only when a slide ends, so a tap in
    /// mid-slide heads for the same end again.
    /// </summary>
    public bool ispullorpush { get; private set; } = true;

    public void SelectRestaurantBtn(int num)
    {
        AudioManage.instance.PlayButtonClick();
        Window.Btn_ChooseLevel(mute: true);
        SelectRestaurantBtn(num, mute: true);
        Window.Is_HintBright();
    }

    public void SelectRestaurantBtn(int num, bool mute)
    {
        Hide_AllRestaurant();
        currentSelect[num].Enabled = true;
        // Must be set before Grid.Init, which reads its levels, stars and gifts by this id.
        GameTestSetting.IDRestaurant = num;
        GameTestSetting.SetRestaurantId();
        Window.Grid.Init();
        Window.Upgrades.OpenCurrent_UpLv(GameTestSetting.selectGuo_Cai);
        Window.restaurantName.GetName(num);
    }

    public void PullOrPush()
    {
        AudioManage.instance.PlayButtonClick();
        var comesBack = !ispullorpush;
        Node.MoveXTo(comesBack ? initX : initX - SlideDistance, SlideSeconds).Then(() =>
        {
            ispullorpush = comesBack;
            pull.Sprite = sp[comesBack ? 1 : 0];
        });
    }

    public void IsRestaurantUnlock()
    {
        // Tab 0 is left as it is. A Current_Room of 0 opens tab 1, and 2 opens tabs 1 to 3; Take
        // simply stops at the end of the array.
        foreach (var tab in currentSelect.Skip(1).Take(GameManager.Main.Current_Room + 1))
        {
            tab.Node.Get<Button>().Enabled = true;
            tab.Node[1].SetActive(false);
        }
    }

    public void Hide_AllRestaurant()
    {
        foreach (var look in currentSelect)
        {
            look.Enabled = false;
        }
    }

    protected override void OnCreate() => Node.X += GameTestSetting.isIphoneX ? NotchWidth : 0;

    protected override void OnEnable()
    {
        IsRestaurantUnlock();
        StartRoutine(GameManager.Delay_Frame(() => SelectRestaurantBtn(GameTestSetting.GetRestaurantId(), mute: true)));
    }

    protected override void OnStart() => initX = Node.X;
}
