/*
 * Plays the opening timeline and sets off the burst 2.6 seconds into it. For later rewards the
 * panel calls ReplayBaoDian directly, and it picks the glow that suits each card, of which one at
 * most is lit. Enabling the node puts effects and glows back to their starting state.
 */
namespace Korvanta.Game;

/// <summary>The 3D box of the reveal.</summary>
public sealed class TreasureController : Component
{
    public const float BurstTime = 2.6f;

    public required Timeline timelinePlayer;
    public required MeshRenderer skin1MR, skin2MR;
    public required Material boxMaterial, shadowMaterial;

    /// <summary>The build-up, which the timeline switches on, and the burst.</summary>
    public required Node eff1, eff2;
    public required Node glow_white, glow_yellow;

    public void ShowTreasureAnim()
    {
        timelinePlayer.Play();
        CallAfter(BurstTime, ReplayBaoDian);
    }

    public void ReplayBaoDian() => eff2.Replay();

    public void SetGlowWhite() => Glow(glow_white);

    public void SetGlowYellow() => Glow(glow_yellow);

    public void SetShadowState(bool shadow) => skin1MR.Material = skin2MR.Material = shadow ? shadowMaterial : boxMaterial;

    protected override void OnEnable()
    {
        // A burst still pending from an earlier showing would go off in the new one.
        CancelAllCalls();
        eff1.SetActive(false);
        eff2.SetActive(false);
        Glow(null);
    }

    void Glow(Node? lit) => Switching.ShowOnly(lit, glow_white, glow_yellow);
}
