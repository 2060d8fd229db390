namespace Korvanta.Game;

/// <summary>
/// A stretch of track that is being placed. It sets out its roads and items as the hero comes near, calls for the next
/// section with its last road, and then removes itself.
/// </summary>
public sealed class Section : Component
{
    /// <summary>How far ahead of the hero items are placed.</summary>
    public const float spawnDis = 150;
    public const string ItemGroupRecord = "ItemGroupGO";
    public const string RoadGroupRecord = "RoadGroup";

    /// <summary>How many kinds of item that the pool must first load one pass may place.</summary>
    const int loadResCountLimit = 1;
    const int FramesPerPass = 5;

    Queue<ItemContentStru> itemInfoList = [];
    List<ItemContentStru> roadInfoList = [];
    float roadSpawnDis;

    public int id { get; private set; }
    public int sectionId { get; private set; }

    static CreateSectionManager Builder => CreateSectionManager.Instance;

    /// <summary>Reads a layout strictly; see <see cref="ItemContentStru"/> for the format.</summary>
    public static List<ItemContentStru> ExplainContentStr(string strContent) =>
        [.. strContent.Split(ItemContentStru.RecordSeparator).Select(ItemContentStru.Parse)];

    public static List<ItemContentStru> CloneItemList(IEnumerable<ItemContentStru> list) => [.. list.Select(record => record with { })];

    public void InitById(int id, int sectionId)
    {
        (this.id, this.sectionId) = (id, sectionId);
        roadSpawnDis = SectionSettingData.Instance.farClipPlaneArr[(int)QualitySetting.Instance.CurDeviceQualityLevel];
        Node.Name = $"Section:{sectionId}";
        foreach (var record in TrackLayouts.Instance.OfSection(id))
        {
            if (TakeGroup(record.prefabName) is not { } holder)
            {
                Log.Error("error Data");
                break;
            }
            Node.Holding(new Node(holder) { LocalPosition = record.position, LocalAngles = record.eulerAngles });
        }
    }

    public void OnUpdate()
    {
        if (Time.Frame % FramesPerPass != 0)
        {
            return;
        }
        if (itemInfoList.Count == 0 && roadInfoList.Count == 0)
        {
            Recycle();
            return;
        }
        var playerZ = PlayerController.Instance.Node.Position.Z;
        PlaceItems(playerZ);
        PlaceRoad(playerZ);
    }

    /// <summary>Ends the section. What it has placed stays with the builder.</summary>
    public void Recycle()
    {
        Builder.RemoveSection(this);
        Node.Destroy();
    }

    /// <summary>Makes a group such as "RoadGroup:7" the pending one of its kind, and answers the name of its holder.</summary>
    string? TakeGroup(string name)
    {
        switch (name.Split(':'))
        {
            case [ItemGroupRecord, var text, ..] when int.TryParse(text, out var row):
                itemInfoList = new(FromHere(TrackLayouts.Instance.OfItemGroup(row)));
                return $"ItemGruopGO:{row}";
            case [RoadGroupRecord, var text, ..] when int.TryParse(text, out var row):
                roadInfoList = [.. FromHere(TrackLayouts.Instance.OfRoadGroup(row))];
                return $"{RoadGroupRecord}:{row}";
            default:
                return null;
        }
    }

    IEnumerable<ItemContentStru> FromHere(IEnumerable<ItemContentStru> layout) =>
        layout.Select(record => record with { position = record.position + Node.Position });

    void PlaceItems(float playerZ)
    {
        var newKinds = 0;
        while (newKinds < loadResCountLimit && itemInfoList.TryPeek(out var next) && next.position.Z - playerZ < spawnDis)
        {
            newKinds += Builder.itemPool.HasSubPool(next.prefabName) ? 0 : 1;
            PlaceItem(itemInfoList.Dequeue());
        }
    }

    static void PlaceItem(ItemContentStru record)
    {
        if (record.SpawnItem(Builder.itemPool.Node) is not { } item)
        {
            return;
        }
        (item as CoinProp)?.SetEulerAngles(Builder.GetCoinEulerAngles());
        Builder.AddItem(item);
        if (!Builder.isEndFlyTime)
        {
            (item as GroupBase)?.Fill();
        }
        else if (!SectionSettingData.Instance.ignoreIdList.Contains(item.id))
        {
            item.Hide();
        }
    }

    /// <summary>Where the road of this record would end: every road is one length long.</summary>
    static Vector3 EndOf(ItemContentStru record) =>
        record.position + Vector3.Transform(RoadBase.Length * record.scale.Z * Vector3.UnitZ, Quaternion.Euler(record.eulerAngles));

    void PlaceRoad(float playerZ)
    {
        foreach (var record in roadInfoList)
        {
            if (record.position.Z - playerZ < roadSpawnDis)
            {
                roadInfoList.Remove(record);
                var road = Builder.PlaceRoad(record, Builder.roadIndex++, sectionId);
                if (roadInfoList.Count == 0)
                {
                    // A road that could not be laid leaves its stretch empty, and the next section comes after it all the same.
                    Builder.CreateNextSection(road?.endPointTran.Position ?? EndOf(record));
                }
                return;
            }
        }
    }
}
