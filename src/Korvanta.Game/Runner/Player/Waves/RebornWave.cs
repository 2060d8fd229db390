namespace Korvanta.Game;

/// <summary>The shock wave that races down the cleared road after a revive.</summary>
public sealed class RebornWave : Component
{
    const float LeadOverHero = 20;

    float moveSpeed;

    protected override void OnStart()
    {
        AudioManager.Instance.PlaySound(SoundName.AttackWave);
        moveSpeed = PlayerMoveData.Instance.GetCurLevelSpeed() + LeadOverHero;
    }

    protected override void Update() => Node.Position += Node.Forward * moveSpeed * Time.DeltaTime;
}
