using System.Collections.Concurrent;

namespace Korvanta.Platform;

/// <summary>
/// Sprites as textures, each at about the size it is shown in. Parsing and drawing an SVG takes milliseconds, so a
/// background thread prepares them all at their native size, from which smaller copies are quick to make.
/// </summary>
sealed class SpriteTextures(TextureAtlas atlas, float pixelsPerUnit) : IDisposable
{
    // Sizes go in steps of half an octave from the native one.
    const int StepsPerOctave = 2;
    const int SmallestStep = -8;
    const int LargestStep = 4;
    const int LargestSide = 4096;

    /// <summary>In steps: how far a picture is stretched before the next size is made.</summary>
    const float StretchAllowed = 0.2f;

    readonly ConcurrentDictionary<string, Lazy<Prepared>> prepared = new();
    readonly Dictionary<(string File, int StepX, int StepY, bool Grey), Patch?> patches = [];
    volatile bool disposed;

    public void PrepareInBackground(IEnumerable<string> files) => new Thread(() =>
    {
        foreach (var file in files.TakeWhile(_ => !disposed))
        {
            try
            {
                Prepare(file);
            }
            catch (InvalidDataException)
            {
                // It is reported, on the game's thread, if it is ever drawn.
            }
        }
    })
    { Name = "Sprites", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>
    /// The sprite for showing at <paramref name="scale"/> times its size; null, after a line in the log, if it is broken.
    /// </summary>
    public Patch? Get(Sprite sprite, Vector2 scale, bool grey)
    {
        var key = (sprite.File, StepX: StepFor(scale.X), StepY: StepFor(scale.Y), grey);
        return patches.TryGetValue(key, out var known) ? known : patches[key] = Make(sprite.File, key.StepX, key.StepY, grey);
    }

    /// <summary>Forgets where things are in the atlas, when that is cleared.</summary>
    public void Clear() => patches.Clear();

    public void Dispose() => disposed = true;

    static int StepFor(float scale)
    {
        var step = Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - StretchAllowed), SmallestStep, LargestStep);

        // Downwards only whole octaves are made: halving keeps a picture sharp, and other ratios blur it.
        return step < 0 ? step / StepsPerOctave * StepsPerOctave : step;
    }

    Prepared Prepare(string file) => prepared.GetOrAdd(file, _ => new(() =>
    {
        var art = SpriteArt.Load(file);
        using var native = art.Rasterise(Pixels(art.Size.X, step: 0), Pixels(art.Size.Y, step: 0));
        return new(art, new(native));
    })).Value;

    int Pixels(float units, int step) =>
        Math.Clamp((int)MathF.Round(units * pixelsPerUnit * MathF.Pow(2, step / (float)StepsPerOctave)), 1, LargestSide);

    Patch? Make(string file, int stepX, int stepY, bool grey)
    {
        try
        {
            var (art, packed) = Prepare(file);
            using var native = packed.Unpack();
            var (width, height) = (Pixels(art.Size.X, stepX), Pixels(art.Size.Y, stepY));
            using var resized = (stepX, stepY) switch
            {
                (0, 0) => null,
                ( <= 0, <= 0) => native.Reduced(width, height),
                _ => art.Rasterise(width, height),
            };
            using var greyed = grey ? (resized ?? native).Greyed() : null;
            return atlas.Add(greyed ?? resized ?? native);
        }
        catch (InvalidDataException broken)
        {
            Log.Error(broken.Message);
            return null;
        }
    }

    sealed record Prepared(SpriteArt Art, PackedRaster Native);
}
