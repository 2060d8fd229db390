namespace Korvanta.Game;

/// <summary>Keeps one model of every hero, stages them on the home screen, and hands the current one to the run.</summary>
public sealed partial class CharacterShowManager : MonoSingletonBase<CharacterShowManager>
{
    const float FirstIdleShowAfter = 5;
    const float IdleShowPeriod = 10;
    const int IdleShow = 1;

    readonly List<CharacterInstance> characterList = [];
    int curSelectedIndex;

    // For the drag strips, in degrees.
    public Action<float>? rotateCharacterAction { get; private set; }
    public Action<float>? rotatePlaneAction { get; private set; }

    /// <summary>The showcase's root, which the placements are relative to.</summary>
    public Node characterTran => Node;

    CharacterInstance curCharacter => characterList[curSelectedIndex];

    static PlayerEquipData Gear => PlayerEquipData.Instance;

    public override void Init()
    {
        characterList.AddRange(Enumerable.Range(1, ModelData.Instance.GetDataRow()).Select(SpawnHero));
        curSelectedIndex = PlayerData.Instance.CurRoleId - 1;
        ShowCurCharacter();
        curCharacter.animManager.Idle();
        rotateCharacterAction = RotateCharacter;
        rotatePlaneAction = EquipmentMgr.Instance.RotatePlane;
        PlayerData.Instance.CurRoleIdChange += CurRoleIdChangeEvent;
        Gear.SelectWingIdChange += SelectWingIdChangeEvent;
        CallEvery(FirstIdleShowAfter, IdleShowPeriod, PlayIdleShow);
    }

    public CharacterInstance GetCharacter() => curCharacter;

    /// <summary>Makes the hero on trial, or else the chosen one, current. Nothing is shown or hidden.</summary>
    public void CurRoleIdChangeEvent(int roleId) => curSelectedIndex = PlayerData.Instance.RunRoleId - 1;

    public void SelectWingIdChangeEvent(int wingId) => curCharacter.tranControl.ShowEquipPageWing(wingId, showLight: true);

    public void RotateCharacter(float angle) => curCharacter.modelTran.Rotate(new(0, angle, 0));

    public void Select() => curCharacter.animManager.Select();

    public void Enter() => curCharacter.animManager.Enter();

    public void CurRoleIdle()
    {
        curCharacter.animManager.Idle();
        HideCurRoleShowParticle();
    }

    public void HideCurRoleShowParticle() => curCharacter.modelTran.Require<PlayerShowParticleController>().HideParticle();

    /// <summary>The model stays with the player until a page stages it again.</summary>
    public void StartRun()
    {
        // Switching it off makes the animation forget whatever the menus had asked for.
        var model = curCharacter.modelTran;
        model.SetActive(false);
        model.SetParent(PlayerController.Instance.Node, Keep.LocalPose);
        model.ResetLocalPose();
        model.SetActive(true);
        curCharacter.tranControl.ShowWing(Gear.RunWingId, showLight: true);
        curCharacter.tranControl.ShowShadow();
        curCharacter.animManager.Run();
        HideCurRoleShowParticle();
    }

    CharacterInstance SpawnHero(int id)
    {
        var prefabName = ModelData.Instance.GetPrefabName(id);
        var model = Pools.Models.Spawn(prefabName, characterTran) ?? throw new InvalidDataException($"There is no hero {prefabName}.");
        var hero = new CharacterInstance(id, model);
        hero.animManager.Init(initAnimCallBack: true);
        hero.tranControl.Init();
        model.SetLayerDeep(Layers.Player);
        model.SetActive(false);
        return hero;
    }

    void PlayIdleShow()
    {
        var hero = stagedPage == HomePageType.RolePage ? roleList[0] : curCharacter;
        if (hero.animManager.anim.StatePath == AnimatorNameDefine.IdleState && UIManager.Instance.CurPanelType == PanelType.HomePanel)
        {
            hero.animManager.Show(IdleShow);
        }
    }
}
