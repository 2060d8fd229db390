namespace Korvanta.Playtest;

/// <summary>The profile's balances by name. Setting one is for arranging a game: it counts as neither earned nor spent.</summary>
public static class Balances
{
    extension(PlayerData profile)
    {
        public int Energy { get => profile.playerData.propInfo.Energy; set => profile.playerData.propInfo.Energy = value; }
        public int Crystal { get => profile.playerData.propInfo.Crystal; set => profile.playerData.propInfo.Crystal = value; }
        public int Jewel { get => profile.playerData.propInfo.Jewel; set => profile.playerData.propInfo.Jewel = value; }
        public int Capsule { get => profile.playerData.propInfo.Capsule; set => profile.playerData.propInfo.Capsule = value; }
    }
}
