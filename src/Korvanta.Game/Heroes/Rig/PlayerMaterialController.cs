namespace Korvanta.Game;

/// <summary>A hero's materials: as usual, in the bent world of the city, and as a ghost that is not reached yet.</summary>
public sealed class PlayerMaterialController : Component
{
    public required Material bodyMaterial;
    public required Material bodyCurveMaterial;
    public required Material pifengMaterial;
    public required Material pifengCurveMaterial;
    public required Material pifengRimMaterial;
    public required Material hujiaMaterial;
    public required Material hujiaCurveMaterial;
    public required Material rimMaterial;
}
