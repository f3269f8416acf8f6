using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Drives one level: its seats, its customers, its clock and its end.</summary>
public sealed partial class GamePlay : Singleton<GamePlay>
{
    public const int SeatCount = 4;

    private const int LastOrdersSeconds = 5;

    // Where the seats stand in a wide window.
    private const int WideSeatHeight = -140;

    public readonly List<BarPosObject> barPosObjects = [];
    public int[] food_ids = [];
    public int CountCusTus;
    public int CountCoinsTip;
    public int CusNum_Level;
    public int Cus_Index;
    public float TimeCreateCustomer;
    public float time;
    public bool IsSelectedCustomer;
    public CustomerObject? ObjCustomerCurrentSelect;

    public SceneObject[] ObjCustomerPrefab { get; init; } = null!;

    public SceneObject LstCustomer { get; init; } = null!;

    public SceneObject FlyParent { get; init; } = null!;

    public SceneObject _LockClick { get; init; } = null!;

    public SceneObject Tutorial { get; set; } = null!;

    public SceneObject? tableUp { get; set; }

    public SceneObject? tableDown { get; set; }

    /// <summary>How far the counter rows move down: only the burger shop's do, and only on a tablet.</summary>
    public static float CounterDrop(int restaurant) => isSceneIPAD && restaurant == Restaurant.Burger ? 160 : 0;

    /// <summary>The height of the seats within the customers' layer, by the screen's shape. The layer stands so that they meet the counter.</summary>
    public static int SeatHeight(int restaurant) => !isSceneIPAD ? WideSeatHeight : restaurant == Restaurant.Burger ? -220 : -100;

    public bool HasFreeSeat => barPosObjects.Exists(static seat => !seat.islock);

    public static float SeatX(int restaurant, int seat) => restaurant == Restaurant.Cake ? -500 + (250 * seat) : -430 + (270 * seat);

    public void ResetData()
    {
        isHungry = isItemFire = isItemRecebin = false;
        CountCusTus = Current_Coins = Current_Dishes = Current_Likes = Coins_Tip = Coins_Combo = 0;

        // A level that was left from the pause popup would otherwise keep the next one from offering its second chance.
        isShowChane = false;
    }

    public void CreateCustomer()
    {
        if (!CheckTimesInitCus() && CUS_NUM <= LastOrdersSeconds)
        {
            return;
        }

        time = 0;
        var customer = TakeCustomerObject().Get<CustomerObject>();
        customer.InitDataCustomerObject(++CountCusTus);
        if (TutorialHC.IsPresent)
        {
            ObjCustomerCurrentSelect = customer;
        }

        LstCustomerCreate.Add(customer);
        Cus_Index = (Cus_Index + 1) % ObjCustomerPrefab.Length;
        CusNum_Level--;
        SetCusnumTopbar();
        CountPointNull++;
    }

    public void SetCusnumTopbar()
    {
        if (CusNum_Level == 0)
        {
            TopBar.instance.ShowCloseCus(true);
        }

        if (LevelRule.Current.Limit == LevelLimit.Customers)
        {
            TopBar.instance.txtCUS_NUM.Text = $"{CusNum_Level}";
        }
    }

    public void SelectCustomer(CustomerObject customer) => (ObjCustomerCurrentSelect, IsSelectedCustomer) = (customer, true);

    public void SetBarPosEmpty() => barPosObjects.ForEach(seat => seat.islock = false);

    public void StopClockSound() => ClockSounds().ForEach(sound => sound.Stop());

    public void PlayClockSound() => ClockSounds().ForEach(sound => sound.Play());

    /// <summary>Moves both counter rows down by so much.</summary>
    public void LowerCounter(float by)
    {
        tableUp?.Y -= by;
        tableDown?.Y -= by;
    }

    public void OpenGame()
    {
    }

    protected override void OnCreate()
    {
        Common.cusPosY = SeatHeight(IDRestaurant);
        LowerCounter(CounterDrop(IDRestaurant));
        for (var seat = 0; seat < SeatCount; seat++)
        {
            barPosObjects.Add(new BarPosObject { pos = (SeatX(IDRestaurant, seat), Common.cusPosY) });
        }

        Tutorial.SetActive(false);
        food_ids = Menu.Pool();
    }

    protected override void OnEnable()
    {
        _LockClick.SetActive(true);
        TimeCreateCustomer = 0;
        if (LevelRule.Current.Limit == LevelLimit.Customers)
        {
            CusNum_Level = CUS_NUM;
        }

        LstCustomerCreate = [];
        LstCustomerComplete = [];
        LoadItem();
        isPlayGame = isPauseGame = false;
    }

    protected override void OnStart()
    {
        Cus_Index = Rng.Range(0, ObjCustomerPrefab.Length);
        ResetData();
        time = 0;
        IsSelectedCustomer = false;
        LstCusID = [];
    }

    protected override void OnUpdate()
    {
        // The next guest waits outside until a seat is empty, rather than in the doorway behind those who sit.
        if (TutorialHC.IsPresent || !isStartGame || CountPointNull >= SeatCount || isOnPause || !HasFreeSeat)
        {
            return;
        }

        time += Time.Delta;
        if (CheckTypeLevel() > 0 && time >= TimeCreateCustomer)
        {
            CreateCustomer();
            TimeCreateCustomer = Rng.Range(TimeInitCusMin, TimeInitCusMax);
        }
    }

    private List<AudioSource> ClockSounds() =>
        [.. clockList.Where(clock => isEnableSound && clock.IsRunning).Select(clock => clock.Node.Get<AudioSource>())];

    private SceneObject TakeCustomerObject()
    {
        var model = ObjCustomerPrefab[Cus_Index];
        var name = model.Name + "(Clone)";
        return LstCustomer.Children.FirstOrDefault(child => child.Name == name && !child.ActiveSelf) ?? model.Clone(LstCustomer);
    }
}
