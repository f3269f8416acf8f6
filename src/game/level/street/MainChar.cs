/*
 * Walks its object along LstPositionMove at a constant speed. MoveCharacter notes the destination
 * and takes the first step; OnUpdate moves on each frame and takes the next step on arrival, until
 * the route runs out and IndexPos receives the destination. Fill the route before calling
 * MoveCharacter, since an empty one counts as arrived at once.
 */
namespace Mossbell.Game;

/// <summary>A waiter who walks a route of way points.</summary>
public sealed class MainChar : Component
{
    private const float WorldUnitsASecond = 10;
    private const float CloseEnough = 0.1f;

    /// <summary>The place on the route; -1 when idle.</summary>
    public int indexPos;

    /// <summary>The destination that was reached last, from 1.</summary>
    public int IndexPos;
    public int CurrentIndexTouch;
    public CheckPoint _checkPoint;
    public Vec WalkData;
    public bool isMove;

    public required SceneObject[] LstSpawnpoint { get; init; }

    /// <summary>The route, as indices of way points.</summary>
    public List<int> LstPositionMove { get; init; } = [];

    public void MoveCharacter(int _index)
    {
        // A higher index leaves _checkPoint as it was, so IndexPos will then name the earlier
        // destination.
        if (_index <= (int)CheckPoint.POINT4)
        {
            _checkPoint = (CheckPoint)_index;
        }

        CurrentIndexTouch = _index;
        TakeStep();
    }

    public void CheckTargetAction() => IndexPos = (int)_checkPoint + 1;

    protected override void OnEnable() => (IndexPos, indexPos) = (0, -1);

    protected override void OnUpdate()
    {
        if (!isMove)
        {
            return;
        }

        var (distance, stride) = ((WalkData - Node.WorldPosition).Length, WorldUnitsASecond * Time.Delta);
        // With 5 units left and a stride of 0.2 the factor is 0.04. The first case also keeps a
        // distance of zero from being divided by.
        Node.WorldPosition = stride >= distance ? WalkData : Vec.Lerp(Node.WorldPosition, WalkData, stride / distance);
        if (distance - stride <= CloseEnough)
        {
            TakeStep();
        }
    }

    private void TakeStep()
    {
        isMove = ++indexPos < LstPositionMove.Count;
        if (isMove)
        {
            WalkData = LstSpawnpoint[LstPositionMove[indexPos]].WorldPosition;
        }
        else
        {
            indexPos = -1;
            CheckTargetAction();
        }
    }
}
