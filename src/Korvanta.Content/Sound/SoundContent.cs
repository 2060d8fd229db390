namespace Korvanta.Content;

public static class SoundContent
{
    /// <summary>Effects that come in quick runs, and so may overlap themselves. Any other starts over.</summary>
    static readonly SoundName[] Overlapping =
    [
        SoundName.GetEnergy, SoundName.Move, SoundName.HitMonster, SoundName.Fight, SoundName.OpenTreasureGetProp, SoundName.ButtonClick,
    ];

    // No sample is made until a device asks for it.
    static readonly AudioItem[] Items =
    [
        .. Enum.GetValues<SoundName>().Select(name =>
            new AudioItem(name.ToString(), AudioManager.SoundCategory, ClipOf(() => SoundEffects.Record(name)))
            {
                MaxInstances = Overlapping.Contains(name) ? 3 : 1,
            }),
        .. Enum.GetValues<MusicName>().Select(name =>
            new AudioItem(name.ToString(), AudioManager.MusicCategory, ClipOf(() => Songs.Of(name).Record())) { Loops = true }),
    ];

    public static void Register(Catalog catalog) => catalog.Add(AudioManager.ContainerPath, () => new Node().With(new AudioBank(Items)));

    static AudioClip ClipOf(Func<Tape> record) => new(() => record().Interleaved(), channels: 2);
}
