namespace Korvanta.Game;

/// <summary>The store that a build is published in. Each has its own ad formats and rules.</summary>
public enum AdChannelsType { IOS, VIVO, OPPO, DOUYIN, XIAOMI }
