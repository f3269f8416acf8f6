namespace Mossbell.Game;

/// <summary>A cat or dog that lives in the building: sad and still until its bath, then strolling about and answering presses.</summary>
public abstract class ResidentPet : PetFigure, IPointerDownHandler
{
    private const int FirstInBaseCoat = 6;
    private const int ShortestRest = 8;
    private const int LongestRest = 11;
    private const float WalkSpeed = 100;

    private readonly int[] _waypoints = new int[Enum.GetValues<CurrentTower>().Length];
    private Tween? _stroll;

    /// <summary>The pet is clean and not in the middle of a trick.</summary>
    public bool is_walk { get; private set; }

    public CurrentTower tower { get; set; }

    public int current_Zeropos => _waypoints[(int)CurrentTower.Zero_Tower];

    public int current_Onepos => _waypoints[(int)CurrentTower.One_Tower];

    public int current_Twopos => _waypoints[(int)CurrentTower.Two_Tower];

    public int current_Threepos => _waypoints[(int)CurrentTower.Three_Tower];

    /// <summary>Among the pets of a floor, a greater one is drawn in front.</summary>
    public int SortingOrder => -(int)MathF.Floor(Node.Y);

    public void Dirty()
    {
        frontView.Play("stand_sad");
        is_walk = false;
    }

    public void Neat()
    {
        frontView.Play(Standing);
        is_walk = true;
    }

    public void Is_Shape() => WearCoat(id < FirstInBaseCoat ? 1 : 0);

    public IEnumerator<Wait> Walk_Move()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(ShortestRest, LongestRest + 1));

            // Crossing a whole room takes longer than a rest, and a second walk would fight the first.
            if (is_walk && _stroll is not { IsRunning: true } && Rng.Range(0, 2) == 1)
            {
                Stroll();
            }
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!is_walk)
        {
            return;
        }

        Speak();
        is_walk = false;
        PlayTrick();
        frontView.Completed += Stand;
    }

    protected abstract void Speak();

    protected override void OnStart()
    {
        Is_Shape();
        ShowWalking(false);
    }

    // The map is drawn in tree order, so a pet takes its depth by changing places with its neighbour.
    protected override void OnUpdate()
    {
        var place = Node.SiblingIndex;
        if (place > 0 && Node.Parent![place - 1].GetOrNull<ResidentPet>()?.SortingOrder > SortingOrder)
        {
            Node.SiblingIndex = place - 1;
        }
    }

    private void Stand()
    {
        frontView.Completed -= Stand;
        Neat();
    }

    private void Stroll()
    {
        var floors = AnimalMovePos.INSTANCE;
        foreach (var floor in Enum.GetValues<CurrentTower>())
        {
            floors.On(floor)[_waypoints[(int)floor]].is_move = true;
        }

        var waypoints = floors.On(tower);
        var own = _waypoints[(int)tower];
        int next;
        do
        {
            next = Rng.Range(0, AnimalMovePos.WaypointsAFloor);
        }
        while (next != own && !waypoints[next].is_move);

        waypoints[next].is_move = false;
        _waypoints[(int)tower] = next;
        if (next != own)
        {
            WalkTo(waypoints[next].Node.Position);
        }
    }

    private void WalkTo(Vec goal)
    {
        ShowWalking(true);
        Node.Scale = (Node.X > goal.X ? 1 : -1, 1, 1);
        _stroll = Node.MoveTo((goal.X, goal.Y), WalkSpeed).BySpeed().Linear().Then(() => ShowWalking(false));
    }
}
