namespace Korvanta.Game;

/// <summary>Holds the keys of the local reminders, of which the game schedules none.</summary>
public sealed class Notification : MonoSingletonBase<Notification>
{
    public readonly string[] noti_Keys = ["Notification1", "Notification2", "Notification3"];

    public override void Init() => Node.Name = nameof(Notification);
}
