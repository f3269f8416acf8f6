namespace Mossbell.Game;

/// <summary>A cat or dog that lives in the building: sad and still until its bath, then strolling about and answering presses.</summary>
public abstract class ResidentPet : PetFigure, IPointerDownHandler
{
    private const int FirstInBaseCoat = 6;
    private const int ShortestRest = 8;
    private const int LongestRest = 11;
    private const float WalkSpeed = 100;

    // Wide enough for two figures side by side.
    private const float Elbowroom = 150;

    private readonly int[] _waypoints = new int[Enum.GetValues<CurrentTower>().Length];
    private Tween? _stroll;
    private Vec _goal;

    /// <summary>Until its first stroll a pet stands at its arrival spot and holds no waypoint.</summary>
    private bool _holdsWaypoint;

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

    // A pet frees only the waypoint that it holds: freeing those of other floors let two pets share one. Nor does it stop
    // where another pet stands or is going, though their waypoints are closer together than two figures are wide.
    private void Stroll()
    {
        var waypoints = AnimalMovePos.INSTANCE.On(tower);
        var own = _waypoints[(int)tower];
        if (_holdsWaypoint)
        {
            waypoints[own].is_move = true;
        }

        var roommates = Node.Parent!.Children.Select(node => node.GetOrNull<ResidentPet>()).OfType<ResidentPet>().Where(pet => pet != this).ToList();
        bool IsRoomy(Is_there waypoint) => waypoint.is_move && roommates.TrueForAll(pet => (pet.Spot - waypoint.Node.Position).Length >= Elbowroom);
        int next;
        do
        {
            next = Rng.Range(0, AnimalMovePos.WaypointsAFloor);
        }
        while (next != own && !IsRoomy(waypoints[next]));

        if (next == own && !_holdsWaypoint)
        {
            return;
        }

        waypoints[next].is_move = false;
        (_waypoints[(int)tower], _holdsWaypoint) = (next, true);
        if (next != own)
        {
            WalkTo(waypoints[next].Node.Position);
        }
    }

    /// <summary>Where the pet stands, or is going to.</summary>
    private Vec Spot => _stroll is { IsRunning: true } ? _goal : Node.Position;

    private void WalkTo(Vec goal)
    {
        ShowWalking(true);
        Node.Scale = (Node.X > goal.X ? 1 : -1, 1, 1);
        _goal = (goal.X, goal.Y);
        _stroll = Node.MoveTo(_goal, WalkSpeed).BySpeed().Linear().Then(() => ShowWalking(false));
    }
}
