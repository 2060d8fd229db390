namespace Korvanta.Game;

/// <summary>Builds the track ahead of the hero out of sections, and takes it away behind him.</summary>
public sealed partial class CreateSectionManager : Component
{
    const float LeadInZ = -20;

    /// <summary>The roads under the warp: they begin just behind the gate and outlast the stretch that the hero covers in it.</summary>
    const int WarpRoads = 3;
    const float WarpRoadsBehindGate = 3.8f;
    const string SkyRoad = "S_Road1";

    /// <summary>Work that can wait is done on every tenth frame.</summary>
    const int SlowBeat = 10;

    /// <summary>The <see cref="SectionStruct.sectionId"/> of the section placed last.</summary>
    public int createSectionId;

    /// <summary>The id for the next road of a section, and that of the road under the hero.</summary>
    public int roadIndex, curRoadIndex;

    /// <summary>Set while a flight is about to end: the track is then left clear for the landing.</summary>
    public bool isEndFlyTime;

    readonly List<Section> sectionList = [];
    readonly List<Section> flySectionList = [];

    /// <summary>The pacing of the sections that are placed but not yet entered, oldest first.</summary>
    readonly Queue<SectionType> sectionTypeList = [];
    SectionCandidates candidates = null!;
    SceneType nextSceneType;
    SectionType nextSectionType = SectionType.First;
    CoinSpin coinEulerAngles;
    Routine? layingEmptyRoads;

    public static CreateSectionManager Instance => World.Current.Require<CreateSectionManager>();

    public Pool roadPool { get; private set; } = null!;
    public Pool itemPool { get; private set; } = null!;

    public void Init()
    {
        roadPool = Pools.Roads;
        itemPool = Pools.Items;
        candidates = new(SectionData.Instance);
    }

    public void StartRun(SceneType sType)
    {
        ResourcesManager.Instance.PreLoadResoureces(sType);
        ResourcesManager.Instance.UnLoadUnUsePoolItem();
        ClearAll();
        (nextSceneType, nextSectionType) = (sType, SectionType.First);
        sectionTypeList.Clear();
        (coinEulerAngles, isEndFlyTime, roadIndex, curRoadIndex) = (default, false, 0, 0);

        CreateFirstSection(LayEmptyRoads(sType, new(0, 0, LeadInZ), 1));
    }

    void CreateFirstSection(Vector3 start)
    {
        if (PlayerGuideData.Instance.IsFirstEnterGame)
        {
            // The guide takes the first section's turn among the candidates, but not its place in the pacing.
            candidates.GetSectionByPriority(nextSceneType, nextSectionType);
            CreateSection(candidates.guideSectionStruct, start);
        }
        else
        {
            CreateNextSection(start);
        }
    }

    public void OnUpdate(float deltaTime)
    {
        UpdateSections(sectionList);
        UpdateSections(flySectionList);
        UpdateItems(deltaTime);
        if (Time.Frame % SlowBeat == 0)
        {
            DespawnBehind(PlayerController.Instance.Node.Position.Z);
        }
    }

    public void CreateNextSection(Vector3 pos)
    {
        if (CreateSection(candidates.GetSectionByPriority(nextSceneType, nextSectionType), pos) && nextSceneType != SceneType.SkyCity)
        {
            SetNextSectionData();
        }
    }

    public void CreateFlySection(Vector3 pos) => CreateSection(candidates.GetFlySection(), pos);

    /// <summary>Places a section, if there is one to place.</summary>
    public bool CreateSection(SectionStruct? candidate, Vector3 pos)
    {
        if (candidate is null)
        {
            return false;
        }
        var section = new Section();
        Node.Holding(new Node().With(section));
        section.Node.Position = pos;
        section.InitById(candidate.id, candidate.sectionId);
        (candidate.isFlySection ? flySectionList : sectionList).Add(section);
        createSectionId = candidate.sectionId;
        return true;
    }

    public void RemoveSection(Section section)
    {
        sectionList.Remove(section);
        flySectionList.Remove(section);
    }

    /// <summary>The hero has entered the oldest section that was waiting for him.</summary>
    public void RemoveSectionType() => sectionTypeList.TryDequeue(out _);

    /// <summary>Stops the flight's sections; the items that they have placed stay.</summary>
    public void RemoveAllFlySection() => RemoveAll(flySectionList);

    public void ClearAll()
    {
        layingEmptyRoads?.Stop();
        RemoveAll(sectionList);
        RemoveAllFlySection();
        RemoveAllItems();
        RemoveRoads(static _ => true);
    }

    /// <summary>Replaces the track beyond the gate at <paramref name="posZ"/> with that of another scene.</summary>
    public void ClearAllWithoutCurRoad(float posZ, SceneType sType)
    {
        nextSceneType = sType;
        if (sectionTypeList.TryPeek(out var neverEntered))
        {
            nextSectionType = neverEntered;
            sectionTypeList.Clear();
        }
        RemoveAll(sectionList);
        RemoveAllItems();

        var course = GetCurRoad()?.endPointTran.Position ?? Vector3.Zero;
        var start = LayEmptyRoads(sType, course with { Z = posZ - WarpRoadsBehindGate }, WarpRoads);
        RemoveRoads(static road => road.roadId != RoadBase.NoId);
        CreateNextSection(start);
    }

    public float GetCoinEulerAngles() => coinEulerAngles.Next();

    protected override void OnCreate() => World.Current.Share(this);

    static void UpdateSections(List<Section> sections)
    {
        for (var i = sections.Count - 1; i >= 0; i--)
        {
            sections[i].OnUpdate();
        }
    }

    static void RemoveAll(List<Section> sections)
    {
        while (sections is [.., var newest])
        {
            newest.Recycle();
        }
    }

    void SetNextSectionData()
    {
        sectionTypeList.Enqueue(nextSectionType);
        nextSectionType = nextSectionType.Next(SectionSettingData.Instance);
    }

    /// <summary>Begins to lay roads with nothing on them, and answers where they will end.</summary>
    Vector3 LayEmptyRoads(SceneType sType, Vector3 pos, int emptyCount)
    {
        layingEmptyRoads = StartRoutine(CreateEmptyRoad(sType, pos, emptyCount));
        return pos + Vector3.UnitZ * (emptyCount * RoadBase.Length);
    }

    IEnumerator<Wait> CreateEmptyRoad(SceneType sType, Vector3 pos, int emptyCount)
    {
        var settings = SectionSettingData.Instance;
        var (road, environment) = sType == SceneType.SkyCity
            ? (SkyRoad, SkyRoad)
            : (settings.GetTurnRoadName(sType), settings.GetTurnEnvironmentName(sType));
        for (var i = 0; i < emptyCount; i++)
        {
            var place = pos + Vector3.UnitZ * (i * RoadBase.Length);
            PlaceRoad(new() { prefabName = road, position = place, otherInfo = environment }, RoadBase.NoId, RoadBase.NoId);
            while (Time.Frame % SlowBeat != 0)
            {
                yield return Wait.EndOfFrame;
            }
        }
    }
}
