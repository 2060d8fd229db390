namespace Korvanta.Game;

/// <summary>The panels that start-up loads, in order, and the canvas that each goes on.</summary>
public sealed class UIPanelData : SettingsAsset<UIPanelData>
{
    public List<UIPanelStruct> MainSceneUIList = [];

    public PanelLayerType GetPanelLayerType(PanelType panelType) =>
        MainSceneUIList.Find(entry => entry.panelType == panelType)?.layerType ?? PanelLayerType.None;
}

public sealed record UIPanelStruct(PanelType panelType, PanelLayerType layerType);

/// <summary>The member names a canvas of the scene.</summary>
public enum PanelLayerType { None, UI, Dialog }
