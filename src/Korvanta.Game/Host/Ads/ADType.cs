namespace Korvanta.Game;

/// <summary>Ad formats, which the host knows by name. An "End" format names a native ad or banner in order to close it.</summary>
public enum ADType
{
    NoAd,
    RewardVideoAD,
    SceneVideoAD,
    CPAD,
    NativeStartAD,
    NativeEndAD,
    BannerStartAD,
    BannerEndAD,
    NativeAD_L,
    InsertAD,
    NativeAD_M,
    NativeAD_S,
    NativeAD_L_End,
    NativeAD_M_End,
    NativeAD_S_End,
    SplashStart,
}

public static class ADTypes
{
    extension(ADType adType)
    {
        /// <summary>Large formats cover the game. They stand in for each other and share a cool-down.</summary>
        public bool IsLarge => adType is ADType.SceneVideoAD or ADType.NativeStartAD or ADType.NativeAD_L or ADType.SplashStart;
    }
}
