/*
 * MoveTarget drives a visit: START while waiting for a seat, GOTOBAR from taking one until
 * leaving, DONTSERVE on the way out and COMPLETE at the exit. StartMoveCustomer acts on the
 * current value, WalkTo moves the figure, and ActionRes handles the arrival.
 * InitDataCustomerObject begins each visit by clearing what the last one left. The seat's islock
 * flag is shared with the other customers: TakeFreeSeat sets it and DoneLest releases it.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>An animal who walks in, takes a seat, orders, pays and walks out. The object is used again for later visits.</summary>
public sealed partial class CustomerObject : Component
{
    public const int moveSpeed = 260;

    private const float EntryX = -920;
    private const float ExitX = 650;

    public Target MoveTarget = Target.START;
    public Vec PosOrigin;
    public Vec WalkData;
    public float moveTime;
    public BarPosObject? currBarPosObject;
    public int barPos;
    public int IndexLine;
    public int ID_Cus;
    public bool isOrder;
    public bool isSad;
    public bool isSelect;
    public bool isHungry;

    private Tween? _walk;

    public required Skeleton armature { get; init; }

    /// <summary>The order bubble's root.</summary>
    public required SceneObject StatusPopup { get; init; }

    public required StatusObject StatusObj { get; init; }

    /// <summary>The coin bubble.</summary>
    public required SceneObject ObjCoinsTIP { get; init; }

    public required AudioSource _audio { get; init; }

    public required SoundClip Footsteps { get; init; }

    /// <summary>The ways in which it calls for its order.</summary>
    public required SoundClip[] Voices { get; init; }

    /// <summary>
    /// Stays true during a pause, since a halted walk is kept.
    /// </summary>
    public bool IsMoving => _walk is not null;

    /// <summary>
    /// Already true on the way to the seat, because TakeFreeSeat sets the target before the walk
    /// begins.
    /// </summary>
    private bool IsSeated => MoveTarget == Target.GOTOBAR;

    public void InitDataCustomerObject(int idCus)
    {
        PriceFood = _coinsTIP = 0;
        ProductID = [];
        LstIDFoodTemp = [];
        isHungry = isOrder = isSad = isPayment = false;
        ID_Cus = idCus;
        Node.SetActive(true);
        // The position must be set before the walk starts, since WalkTo works out its duration
        // from where the figure stands.
        Node.Position = PosOrigin = (EntryX, Common.cusPosY);
        MoveTarget = Target.START;
        armature.TimeScale = 1;
        SetLayerMeshRender("Player1", 2);
        StatusPopup.SetActive(false);
        ObjCoinsTIP.SetActive(false);
        StatusObj.ResetBubble();
        StartMoveCustomer();
    }

    public void StartMoveCustomer()
    {
        AnimationPlay("walk");
        switch (MoveTarget)
        {
            case Target.START:
                // If all seats are taken the target stays START, and OnUpdate tries again.
                TakeFreeSeat();
                break;
            case Target.DONTSERVE:
                LstCustomerCreate.Remove(this);
                WalkTo((ExitX, Common.cusPosY));
                break;
            case Target.COMPLETE:
                Node.Position = (EntryX, Common.cusPosY);
                LstCustomerComplete.Remove(this);
                Node.SetActive(false);
                break;
        }
    }

    /// <summary>The end of a walk: at the seat, or at the exit.</summary>
    public void ActionRes(int _valueLastIndex)
    {
        if (MoveTarget == Target.GOTOBAR)
        {
            SitDown(_valueLastIndex);
        }
        else if (MoveTarget == Target.DONTSERVE)
        {
            MoveTarget = Target.COMPLETE;
            // This call removes the customer from LstCustomerComplete, so it has to be added
            // afterwards or it would be taken off again at once.
            StartMoveCustomer();
            // Once one customer has left hungry the flag stays set, whoever leaves next.
            GameTestSetting.isHungry |= isHungry;
            LstCustomerComplete.Add(this);
        }
    }

    /// <summary>Frees the seat and walks to <paramref name="trg"/>.</summary>
    public void DoneLest(int index, bool parent, Target trg)
    {
        // A second request for the same target does nothing, so a customer already walking out
        // isn't sent off again.
        if (isGamewin || MoveTarget == trg)
        {
            return;
        }

        currBarPosObject?.islock = false;
        // Forgetting the seat matters: a later call could otherwise unlock it while someone else
        // is sitting there.
        currBarPosObject = null;
        StatusPopup.SetActive(false);
        // Must precede StartMoveCustomer, which chooses the walk by this value.
        MoveTarget = trg;
        SetLayerMeshRender("Player1", 2);
        if (parent)
        {
            Node.SetParent(GamePlay.Instance.LstCustomer, keepPlace: true);
        }

        StartMoveCustomer();
    }

    public void OnPauseAnimation()
    {
        // Only walkers are frozen; a customer at its seat keeps its animation.
        if (IsMoving)
        {
            Halt(true);
        }
    }

    public void UnPauseAnimation() => Halt(false);

    public void CheckStateAnim()
    {
        isSelect = false;

        // The cheer for an earlier dish may end while the one for the last dish is playing.
        if (IsSeated && ProductID.Count > 0)
        {
            AnimationPlay(isSad ? "unhappy" : "stand");
        }
    }

    /// <param name="AnimName">"walk", "stand", "happy" or "unhappy".</param>
    /// <param name="isAction">Plays it once, and then stands.</param>
    public void AnimationPlay(string AnimName, bool isAction = false)
    {
        // Null clears the handler of an earlier one-off animation, which could otherwise cut a
        // later one short by switching to "stand".
        armature.Completed = isAction ? AnimationPlayAction : null;
        armature.Play(AnimName, isAction ? 1 : Skeleton.OwnCount);
    }

    /// <summary>The order bubble goes in front of every figure of its layer, so that a neighbour's raised arms or ears never cover it.</summary>
    public void SetLayerMeshRender(string layerName, int orderIndex)
    {
        Node.Sorting = new Sorting(layerName, orderIndex);
        StatusObj.Node.Sorting = new Sorting(layerName, orderIndex + 1);
    }

    public void SetChangeBubble(bool activeStatus, bool activeImgproduct)
    {
        StatusObj.Node.SetActive(true);
        StatusPopup.SetActive(activeStatus);
    }

    public void PlaySoundWalk()
    {
        // Leaves footsteps that are already sounding alone instead of starting them over.
        if (!_audio.IsPlaying)
        {
            (_audio.Clip, _audio.Loop) = (Footsteps, true);
            _audio.Play();
        }
    }

    protected override void OnUpdate()
    {
        if (MoveTarget == Target.START)
        {
            TakeFreeSeat();
        }
        else if (_walk is { IsPaused: true } && !isOnPause)
        {
            // One who is walking out is on neither list, so the end of the pause doesn't reach it.
            Halt(false);
        }
    }

    protected override void OnDisable()
    {
        // Without this the walk could still arrive, or a delayed payment fire, on a hidden figure.
        _walk?.Kill();
        _walk = null;
        CancelInvoke();
    }

    private void AnimationPlayAction() => AnimationPlay("stand");

    private void TakeFreeSeat()
    {
        var seats = GamePlay.Instance.barPosObjects;
        // Takes the free seat with the lowest index; FindIndex gives -1 when there is none.
        if (seats.FindIndex(static seat => !seat.islock) is >= 0 and var free)
        {
            barPos = free;
            currBarPosObject = seats[free];
            // Locked at the start of the walk, so that no other customer heads for the same seat.
            currBarPosObject.islock = true;
            MoveTarget = Target.GOTOBAR;
            WalkTo(currBarPosObject.pos);
        }
    }

    private void WalkTo(Vec destination)
    {
        WalkData = destination;
        // Only the horizontal distance counts, and the destination must lie to the right or the
        // time turns negative. From -920 to -400 it takes 520 / 260 = 2 seconds.
        moveTime = (destination.X - Node.X) / moveSpeed;
        _walk?.Kill();
        _walk = Node.MoveTo(destination, moveTime).Linear().Then(() =>
        {
            // Cleared before the arrival is handled, so that IsMoving is false by then and Halt
            // doesn't start the footsteps again.
            _walk = null;
            _audio.Stop();
            ActionRes(barPos);
        });
        // A walk that begins during a pause starts frozen; otherwise this call starts the
        // footsteps.
        Halt(isOnPause);
    }

    private void Halt(bool halted)
    {
        armature.TimeScale = halted ? 0 : 1;
        _walk?.IsPaused = halted;
        if (halted)
        {
            _audio.Stop();
        }
        else if (_walk is not null)
        {
            PlaySoundWalk();
        }
    }

    private void SitDown(int seat)
    {
        SetLayerMeshRender("Player4", 5);
        // ClickCoin counts seats from 1, so seat 0 becomes id 1 and uses the first amount position
        // and coin path.
        _clickCoins.id = seat + 1;
        IndexLine = seat;
        if (seat == 0 && GamePlay.Instance.CountCusTus == 1)
        {
            TutorialHC.Instance.IfAlive()?.WelcomeFirstCustomer();
        }

        isOrder = true;
        _audio.PlayOneShot(Rng.Pick(Voices), AudioManage.VoicePitch());
        AnimationPlay("stand");
        LoaddingProduct();
    }
}
