namespace Korvanta.Game;

/// <summary>A plane's model: it hovers beside the hero on a page or chases him in a run, and ghosts the fragments not owned.</summary>
public sealed class EquipPlaneModel : Component
{
    /// <summary>When the crash clip has the plane strike the ground, which it takes to be at the hero's feet.</summary>
    public const float ImpactTime = 0.6f;

    const float LongestFall = 30;
    const float FirstShowAfter = 6;
    const float ShowPeriod = 10;

    /// <summary>From the hero in a run. The plane trails this place by his speed over <see cref="followSpeed"/>.</summary>
    public required Vector3 offsetPos;
    public required float followSpeed;
    public required Vector3 mainPageOffsetPos;
    public required Vector3 equipPageOffsetPos;

    /// <summary>Added to the hero's angles on a page.</summary>
    public Vector3 showOffsetRotate;

    /// <summary>Added too on the equipment page, where the hero turns his back to show his wings.</summary>
    public Vector3 equipPageOffsetRotate;
    public required Material rimMaterial;
    public required EquipPlaneAnimator animator;

    /// <summary>Its first three material slots are the fragments.</summary>
    public required MeshRenderer renderer;

    Material[]? defaultMaterialList;
    Vector3 showOffsetPos;
    Routine? showLoop;
    Tween? fall;

    /// <summary>Whom it follows instead of the runner.</summary>
    Node? playerTran;

    public enum ShowType { MainPage, EquipPage, Game, ScorePanel }

    public ShowType showType { get; private set; }

    Vector3 FollowedPlace => (playerTran ?? PlayerController.Instance.Node).Position + offsetPos;

    public void Init() => defaultMaterialList ??= renderer.Materials;

    public void StartShow(ShowType showType)
    {
        Init();
        this.showType = showType;
        var places = PlayerPosData.Instance;
        (var hero, showOffsetPos, var turn) = showType == ShowType.EquipPage
            ? (places.equipConfig, equipPageOffsetPos, showOffsetRotate + equipPageOffsetRotate)
            : (places.homeConfig, mainPageOffsetPos, showOffsetRotate);
        (Node.Position, Node.Angles, Node.LocalScale) = (hero.pos + showOffsetPos, hero.rotation + turn, new(hero.scale));
        Hover();
        showLoop = StartRoutine(IEModelShow());
    }

    public void StopShow() => showLoop?.Stop();

    public void StartFollow()
    {
        Init();
        showType = ShowType.Game;
        (Node.Position, Node.Rotation, Node.LocalScale) = (FollowedPlace, Quaternion.Identity, Vector3.One);

        // A revive starts it a second time, which must not double its speed.
        GameController.Instance.updateAction -= OnUpdate;
        GameController.Instance.updateAction += OnUpdate;
        Hover();
    }

    public void StopFollow()
    {
        GameController.Instance.updateAction -= OnUpdate;
        fall?.Kill();
        (showType, playerTran) = (ShowType.MainPage, null);
    }

    public void OnUpdate(float deltaTime) => Node.Position = Maths.Lerp(Node.Position, FollowedPlace, followSpeed * deltaTime);

    public void ChangePlayerTransform(Node playerTrans)
    {
        playerTran = playerTrans;
        Node.Position = playerTrans.Position + showOffsetPos;
    }

    /// <summary>Ghosts the fragments that the player lacks. While a plane is on trial every plane is whole.</summary>
    public void SetPlaneLockState(int planeId)
    {
        var gear = PlayerEquipData.Instance;
        Dress(fragment => gear.trialPlaneId > 0 || gear.GetPlaneClipList(planeId).Contains(fragment));
    }

    public void ShowMaterial() => Dress(_ => true);

    public void Dead()
    {
        animator.Dead();
        animator.SetParticleActive(false);
        var depth = Physics.Raycast(Node.Position, -Vector3.UnitY, LongestFall, out var ground, Layers.Footing)
            ? ground.Distance
            : LongestFall;
        fall = Node.TweenMove(Node.Position - Vector3.UnitY * (depth - offsetPos.Y), ImpactTime).WithEase(Ease.InQuad);
    }

    void Hover()
    {
        StopShow();
        fall?.Kill();
        animator.SetParticleActive(true);
        animator.Idle();
    }

    void Dress(Func<int, bool> isOwned)
    {
        Init();
        renderer.Materials =
            [.. defaultMaterialList!.Select((own, slot) => slot >= PlayerEquipData.ClipsPerPiece || isOwned(slot + 1) ? own : rimMaterial)];
    }

    IEnumerator<Wait> IEModelShow()
    {
        yield return Wait.Seconds(FirstShowAfter);
        while (true)
        {
            animator.Show();
            yield return Wait.Seconds(ShowPeriod);
        }
    }
}
