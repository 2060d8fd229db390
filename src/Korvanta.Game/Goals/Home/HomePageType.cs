namespace Korvanta.Game;

/// <summary>The pages of the home screen, from left to right.</summary>
public enum HomePageType { TaskPage, CityPage, MainPage, RolePage, EquipPage }
