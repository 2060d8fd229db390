namespace Korvanta.Game;

/// <summary>Draws nothing, but takes touches.</summary>
public sealed class EmptyRaycaseArea : Graphic
{
    public EmptyRaycaseArea() => BlocksInput = true;
}
