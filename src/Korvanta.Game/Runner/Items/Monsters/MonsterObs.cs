namespace Korvanta.Game;

/// <summary>Stands in a lane until the hero punches it or his wave reaches it, and then flies off with the view.</summary>
public sealed class MonsterObs : PropBase
{
    const float FlashTime = 0.16f;
    const float SideFlightTime = 1, AheadFlightTime = 0.5f;

    // The ways to fly off: to either side, or ahead in one of two styles.
    const int ToTheLeft = 0, ToTheRight = 1, Ahead = 2, HitStyles = 4;

    /// <summary>Beyond this x the hero is in an outer lane, and has no room to punch a monster outward.</summary>
    const float OuterLane = 0.9f;

    MonsterAnimatorManager? animatorManager;
    BoxCollider? boxCollider;
    MeshRenderer? body;
    Node? shadowTran;

    public bool isScare { get; private set; }

    /// <summary>Whether it has been counted among the run's monsters.</summary>
    public bool IsHit { get; private set; }

    public override void InitData(int id)
    {
        base.InitData(id);
        shadowTran ??= Node.Child("shadow");
        shadowTran?.SetActive(true);
        animatorManager ??= Node.Find<MonsterAnimatorManager>();
        animatorManager?.Init();
        body ??= animatorManager?.Node.Find<MeshRenderer>();
        ResetMat();
        boxCollider ??= Node.Find<BoxCollider>();
        boxCollider?.Enabled = true;
        (isScare, IsHit) = (false, false);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!isScare && !IsHit && DistanceAhead < SectionSettingData.Instance.monsterScareTriggerDistance)
        {
            isScare = true;
            animatorManager?.Scare();
        }
    }

    public override void GetItem()
    {
        var hitIndex = ChoosePunch(Player.Node.Position.X);
        Player.Attack((hitIndex + 1) % 2);
        Dead(hitIndex);
    }

    /// <summary>The attack wave has reached it.</summary>
    public void BeAttack() => Dead(Rng.Range(Ahead, HitStyles));

    public void Dead(int hitIndex)
    {
        if (IsHit)
        {
            return;
        }
        IsHit = true;
        body?.Values.Set(ShaderNames.EnableBright, 1);
        CallAfter(FlashTime, ResetMat);
        AudioManager.Instance.PlaySound(SoundName.HitMonster);
        animatorManager?.Hit(hitIndex);
        boxCollider?.Enabled = false;
        Node.SetParent(PlayerCamera.Instance.Node);
        shadowTran?.SetActive(false);
        CallAfter(hitIndex < Ahead ? SideFlightTime : AheadFlightTime, LeaveView);
        GameData.Instance.HitMonster++;
    }

    public void ResetMat() => body?.Values.Set(ShaderNames.EnableBright, 0);

    /// <summary>A hide that is still pending must not catch it in its next use.</summary>
    public override void Recycle() => CancelAllCalls();

    static int ChoosePunch(float playerX)
    {
        var maySwingSideways = Rng.Range(0, 10) > 5;
        List<int> hitList = [Ahead, Ahead + 1];
        if (maySwingSideways && playerX >= -OuterLane)
        {
            hitList.Add(ToTheLeft);
        }
        if (maySwingSideways && playerX <= OuterLane)
        {
            hitList.Add(ToTheRight);
        }
        return Rng.Pick(hitList);
    }

    void LeaveView()
    {
        Hide();
        Node.SetParent(null);
    }
}
