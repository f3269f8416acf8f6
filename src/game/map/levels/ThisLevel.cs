namespace Mossbell.Game;

/// <summary>One button of the level grid.</summary>
public sealed class ThisLevel : Component
{
    public LevelManager levelmanage { get; set; } = null!;

    public required Label levelText { get; init; }

    /// <summary>The covers over the three stars; an earned star loses its cover.</summary>
    public required SceneObject[] star { get; init; }

    /// <summary>A can over each star, of which the one that pays the level's cans is shown.</summary>
    public required SceneObject[] can { get; init; }

    public required SceneObject Highlight { get; init; }

    public required SceneObject Padlock { get; init; }

    /// <summary>The level's number less one.</summary>
    public int id { get; private set; }

    /// <summary>The stars earned.</summary>
    public int lv { get; private set; }

    /// <summary>True when the level is open.</summary>
    public bool isLock { get; private set; }

    public int isCan { get; private set; }

    public static void Fill(LevelScreen window, int stars, int canCode)
    {
        (window.starLvNum, window.canNum) = (stars, canCode);
        window.OnEnableNew();
    }

    public void Value(int levelNum, int starNum, bool islock, int iscan)
    {
        (id, lv, isLock, isCan) = (levelNum, starNum, islock, iscan);
        levelText.Text = $"{GameTestSetting.IDRestaurant + 1}-{levelNum + 1}";
        IsStar();
        IsUnlock();
        IsCan();
    }

    public void IsStar()
    {
        foreach (var (index, cover) in star.Index())
        {
            cover.SetActive(index >= lv);
        }
    }

    public void IsUnlock()
    {
        Padlock.SetActive(!isLock);
        Node.Get<Button>().Enabled = isLock;
    }

    public void IsCan()
    {
        foreach (var (index, marker) in can.Index())
        {
            marker.SetActive(index == isCan && isLock && lv <= isCan);
        }
    }

    public void Btn_Select()
    {
        MuteBtn_Select();
        AudioManage.instance.PlayButtonClick();
    }

    public void MuteBtn_Select()
    {
        levelmanage.currentLevelGame?.Get<ThisLevel>().Highlight.SetActive(false);
        levelmanage.currentLevelGame = Node;
        Highlight.SetActive(true);
        levelmanage.pop_up.SetActive(true);
        Current_Num_Levels();
        Fill(levelmanage.pop_up.Get<LevelScreen>(), lv, isCan);
    }

    public void Current_Num_Levels() => GameTestSetting.CurrentLevel = id + 1;

    protected override void OnStart() => Node.Get<Button>().OnClick(Btn_Select);
}
