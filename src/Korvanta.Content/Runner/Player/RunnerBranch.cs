namespace Korvanta.Content;

/// <summary>The game scene's branch for whoever runs: the controller, the player, his camera and the heroes' showcase.</summary>
static class RunnerBranch
{
    const float SwipeShareOfWidth = 0.04f;

    public static Node Build() => new Node("Runner").Holding(
        new Node("GameController").With(new GameController()),
        Player(),
        RunCamera(),
        new Node("Showcase").With(new CharacterShowManager()));

    static Node Player()
    {
        var magnet = new MagnetCheck
        {
            normalCenter = new(0, 0.8f, 0.6f),
            normalSize = new(1.2f, 1.8f, 1.6f),

            // No corner is more than 10 from the hero, beyond which the pull on a coin dies away.
            bigCenter = new(0, 0.8f, 3),
            bigSize = new(8, 6, 8),
        };
        return new Node("Player") { Tag = Tags.Player, Layer = Layers.Player }
            .With(
                // Flanks are for the side probe alone. Were they walls, a forgiven stumble would leave the hero stuck on one.
                new CharacterController { Radius = 0.3f, Height = 1.4f, SolidMask = ~(1 << Layers.Side) },
                new PlayerController(),
                new PlayerLaneController(),
                new PlayerInputControllor { minTouch = Screen.Width * SwipeShareOfWidth },
                new PlayerMoveController(),
                new PlayerPropControl { magnetCheck = magnet, shieldMaterial = PropEffects.ShieldHoops },
                new PlayerParticleControl(),
                new PlayerAttackController(),
                new SectionCheck())
            .Holding(new Node("MagnetCheck").With(new BoxCollider { IsTrigger = true, IsBody = true }, magnet));
    }

    static Node RunCamera()
    {
        var (warpExit, clearing) = (ViewEffects.WarpExit().Inactive(), ViewEffects.Clearing().Inactive());
        return new Node("PlayerCamera")
            .With(
                new Camera { LayerMask = ~(1 << Layers.Water | 1 << Layers.UI) },
                new PlayerCamera
                {
                    leftRightOffset = 0.6f,
                    turnDoorPS = warpExit.Require<ParticleSystem>(),
                    clearPS = clearing.Require<ParticleSystem>(),
                })
            .Holding(warpExit, clearing);
    }
}
