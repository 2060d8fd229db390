namespace Korvanta.Content;

/// <summary>Chainable changes to a layer of an effect.</summary>
public static class EmitterSteps
{
    extension(Emitter layer)
    {
        /// <summary>Emits evenly, for ever or for that long, instead of all at once.</summary>
        public Emitter Steady(float perSecond, float seconds = float.PositiveInfinity) =>
            layer with { Burst = 0, Rate = perSecond, Duration = seconds };

        /// <summary>Repeats its burst, for ever or for that long.</summary>
        public Emitter Every(float period, float seconds = float.PositiveInfinity) =>
            layer with { BurstPeriod = period, Duration = seconds };

        public Emitter After(float seconds) => layer with { Delay = seconds };

        /// <summary>Sets how long the longest-lived particle lasts.</summary>
        public Emitter Lasting(float seconds) =>
            layer with { Life = float.IsFinite(layer.Life.Max) ? layer.Life * (seconds / layer.Life.Max) : seconds };

        public Emitter Shaped(ParticleShape shape) => layer with { Shape = shape };

        public Emitter Colored(params Color[] colors) => layer with { Colors = colors };

        /// <summary>Enlarges the particles alone.</summary>
        public Emitter Sized(float factor) => layer with { Size = layer.Size * factor };

        /// <summary>Enlarges the particles and the space they fill.</summary>
        public Emitter Scaled(float factor) =>
            layer.Sized(factor) with { Extent = layer.Extent * factor, Speed = layer.Speed * factor, Gravity = layer.Gravity * factor };

        public Emitter At(float x, float y, float z = 0) => layer with { Origin = new(x, y, z) };

        public Emitter Aimed(Vector3 direction, float spread = 0) => layer with { Direction = direction, Spread = spread };

        public Emitter FromBall(float radius) => layer with { Birthplace = Birthplace.Ball, Extent = new(radius) };

        public Emitter FromBox(float width, float height, float depth = 0) =>
            layer with { Birthplace = Birthplace.Box, Extent = new Vector3(width, height, depth) / 2 };

        /// <summary>From a circle that lies on the ground, or stands across the road or in a panel.</summary>
        public Emitter FromRing(float radius, ParticleFacing facing = ParticleFacing.Up) =>
            layer with
            {
                Birthplace = Birthplace.Shell,
                Extent = facing == ParticleFacing.Up ? new(radius, 0, radius) : new(radius, radius, 0),
            };

        /// <summary>Gathers from <paramref name="radius"/> away to the origin instead of flying apart.</summary>
        public Emitter Inward(float radius) => layer with
        {
            Birthplace = Birthplace.Shell,
            Extent = layer.Birthplace == Birthplace.Shell ? layer.Extent / layer.Extent.X * radius : new(radius),
            Direction = null,
            Speed = -radius / layer.Life.Max,
            Drag = 0,
            Gravity = 0,
            FadeIn = 0.3f,
        };

        /// <summary>Circles about the upright axis.</summary>
        public Emitter Swirling(float degreesPerSecond) => layer with { Swirl = Vector3.UnitY * degreesPerSecond };

        /// <summary>Lays the picture on the ground.</summary>
        public Emitter Flat() => layer with { Facing = ParticleFacing.Up };

        /// <summary>Stays behind when the node moves: wholly, or by that share of the movement.</summary>
        public Emitter Trailing(float share = 1) => layer with { Lag = share };
    }
}
