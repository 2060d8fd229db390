namespace Korvanta.Content;

/// <summary>Registers the look of everything on the track, and the effects that go with it.</summary>
static class TrackLooks
{
    public static void Register(Catalog catalog)
    {
        SceneArt[] scenes = [new MetropolisArt(), new LanternStreetArt(), new HarbourArt(),
            new SteelworksArt(), new NeonCityArt(), new SkyCityArt()];
        Array.ForEach(scenes, scene => scene.Register(catalog));
        PickupLooks.Register(catalog);
        GateLooks.Register(catalog);
        DoorEffects.Register(catalog);
        catalog.AddLook("Monster", () => new Node().Holding(MonsterModel.Build().Turned(0, 180, 0), Models.BlobShadow(0.75f)));
        catalog.AddLook("Warp", WarpTunnel.Build);
        catalog.AddLook("SkyEffect", Aurora.Build);
    }

    /// <summary>Gives a piece the name by which <see cref="ItemLook.Part"/> finds it.</summary>
    public static Node AsPart(this Node piece, string name)
    {
        piece.Name = name;
        return piece;
    }
}
