namespace Korvanta.Content;

/// <summary>Shows one of several meshes, drawn anew whenever the pool hands its node out.</summary>
sealed class Variety(Mesh[] meshes) : Component
{
    public static Node Model(string name, Mesh[] meshes, params Material[] materials)
    {
        return Models.Model(name, meshes[0], materials).With(new Variety(meshes));
    }

    protected override void OnEnable()
    {
        var mesh = World.Current.Shared<Lots>().Dice.Pick(meshes);
        mesh.Prepare();
        Node.Require<MeshRenderer>().Mesh = mesh;
    }

    /// <summary>Apart from the game's random source, so that looks never change how a run unfolds.</summary>
    sealed class Lots
    {
        public Dice Dice { get; } = new(1);
    }
}
