namespace Korvanta.Game;

// Who stands where on each page of the home screen, and how they get there.
public sealed partial class CharacterShowManager
{
    const string ArrivalEffect = "xuanjueseruchang";
    const float ArrivalEffectSeconds = 0.3f;
    const int NoWing = 0;
    const float SunkHeight = -20;

    static readonly Vector3 MainPageEffectPos = new(0, 51, 49);
    static readonly Vector3 MainPageEffectAngles = new(18, 0, 0);

    /// <summary>The heroes in the order of the hero page's slots, the front one first.</summary>
    readonly List<CharacterInstance> roleList = [];
    HomePageType? stagedPage;
    Sequence? sequence;
    Routine? swapping;

    static PlayerPosData Places => PlayerPosData.Instance;

    public void ShowPage(HomePageType page)
    {
        stagedPage = page;
        sequence?.Kill();
        StopSwap();
        characterList.ForEach(hero => hero.modelTran.SetActive(false));
        EquipmentMgr.Instance.UnLoadPlaneModel();
        switch (page)
        {
            case HomePageType.MainPage:
                ShowMainPage();
                EquipmentMgr.Instance.LoadPlaneModel(Gear.RunPlaneId, EquipPlaneModel.ShowType.MainPage);
                break;
            case HomePageType.RolePage:
                ShowRolePage();
                break;
            case HomePageType.EquipPage:
                ShowEquipPage();
                EquipmentMgr.Instance.LoadPlaneModel(Gear.PlaneId, EquipPlaneModel.ShowType.EquipPage);
                break;
        }
    }

    /// <summary>Swaps the hero in that slot of the hero page with the one at the front.</summary>
    public void ReplaceRole(int slot) => swapping = StartRoutine(SwapToFront(slot));

    /// <summary>Puts a hero in his place, hidden.</summary>
    public void SetRoleConfig(CharacterInstance instance, ShowCharacterConfigure placement)
    {
        var model = instance.modelTran;
        model.SetActive(false);
        model.SetParent(characterTran, Keep.LocalPose);
        (model.LocalPosition, model.LocalAngles, model.LocalScale) = (placement.pos, placement.rotation, new(placement.scale));
    }

    void ShowCurCharacter() => ShowCharacter(curCharacter);

    static void ShowCharacter(CharacterInstance hero) => hero.modelTran.SetActive(true);

    void ShowMainPage()
    {
        StageAlone(Places.homeConfig);
        sequence = Tween.Sequence()
            .AppendCallback(ShowMainPS)
            .AppendInterval(0.3f)
            .AppendCallback(ShowCurCharacter)
            .AppendInterval(0.2f)
            .AppendCallback(PSController.Instance.ShowPlatformPS);
    }

    void ShowEquipPage()
    {
        StageAlone(Places.equipConfig);
        sequence = Tween.Sequence()
            .AppendCallback(ShowEquipPS)
            .AppendInterval(0.1f)
            .AppendCallback(ShowCurCharacter);
    }

    void ShowRolePage()
    {
        roleList.Clear();
        roleList.Add(curCharacter);
        roleList.AddRange(characterList.Where(hero => hero != curCharacter));
        sequence = Tween.Sequence();
        foreach (var (slot, hero) in roleList.Index())
        {
            Stage(hero, Places.GetRoleConfig(slot), NoWing);
            if (slot > 0 && hero.modelId > PlayerData.Instance.OpenCityCount)
            {
                Ghost(hero);
            }
            else
            {
                Unghost(hero);
            }

            // Each hero arrives a little faster than the one before.
            var pause = 0.1f - 0.01f * slot;
            sequence.AppendCallback(() => ShowRolePS(slot))
                .AppendInterval(pause)
                .AppendCallback(() => ShowCharacter(hero))
                .AppendInterval(pause);
        }
    }

    void StageAlone(ShowCharacterConfigure placement)
    {
        // A hero on trial may last have stood on the hero page as a ghost.
        Unghost(curCharacter);
        curCharacter.tranControl.SetLockState(false);
        Stage(curCharacter, placement, Gear.WingId);
    }

    void Stage(CharacterInstance hero, ShowCharacterConfigure placement, int wingId)
    {
        SetRoleConfig(hero, placement);
        hero.tranControl.ShowWing(wingId, showLight: true);
        hero.tranControl.HideShadow();
    }

    static void Ghost(CharacterInstance hero)
    {
        hero.DressAsGhost();
        hero.tranControl.ShowRimParticle();
    }

    static void Unghost(CharacterInstance hero)
    {
        hero.DressAsUsual();
        hero.tranControl.HideRimParticle();
    }

    IEnumerator<Wait> SwapToFront(int slot)
    {
        UIManager.Instance.SetGraphicRaycasterState(false);
        Replace(0);
        yield return Wait.Seconds(0.2f);
        PlayReplaceRoleDownEff(roleList[slot].modelTran);
        Replace(slot);
        yield return Wait.Seconds(1);
        (roleList[0], roleList[slot]) = (roleList[slot], roleList[0]);
        Turn(0);
        yield return Wait.Seconds(0.2f);
        Turn(slot);
        PlayReplaceRoleUpEff(roleList[slot].modelTran);
        PlayReplaceRoleUpEff(roleList[0].modelTran);
        yield return Wait.Seconds(0.5f);
        UIManager.Instance.SetGraphicRaycasterState(true);
        if (PlayerGuideData.Instance.IsRolePageChange && PlayerData.Instance.MaxCityIndex > 0)
        {
            GuidePanel.Instance.Show(GuideStep.ChangeRoleSelect);
        }
    }

    /// <summary>
    /// Input is off during a swap, but an ad that answers late can still choose the hero and leave the page: the heroes still
    /// to sink or rise would then do so on the next one.
    /// </summary>
    void StopSwap()
    {
        if (swapping is not { IsRunning: true })
        {
            return;
        }
        swapping.Stop();
        Tween.Kill(this);
        UIManager.Instance.SetGraphicRaycasterState(true);
    }

    /// <summary>The hero in that slot sinks through the floor.</summary>
    void Replace(int slot)
    {
        roleList[slot].animManager.Replace();
        Tween.Sequence()
            .AppendInterval(0.2f)
            .AppendCallback(() => PlayReplaceRoleDownEff(roleList[0].modelTran))
            .Append(roleList[slot].modelTran.TweenLocalMoveY(SunkHeight, 0.5f))
            .WithId(this);
    }

    /// <summary>The hero who now belongs in that slot spins up out of it.</summary>
    void Turn(int slot)
    {
        var hero = roleList[slot];
        SetRoleConfig(hero, Places.GetRoleConfig(slot));
        ShowCharacter(hero);
        hero.animManager.Turn();
    }

    static void ShowMainPS() => PlayEffect("ruchang", MainPageEffectPos, seconds: 1)?.Angles = MainPageEffectAngles;

    static void ShowEquipPS() => PlayEffect(ArrivalEffect, Places.equipConfig.pos, ArrivalEffectSeconds);

    static void ShowRolePS(int slot) => PlayEffect(ArrivalEffect, Places.GetRoleConfig(slot).pos, ArrivalEffectSeconds);

    static void PlayReplaceRoleDownEff(Node hero) => PlayEffect("tx_super_characterShow_01", hero.Position, seconds: 1);

    static void PlayReplaceRoleUpEff(Node hero) => PlayEffect("tx_super_characterShow_02", hero.Position, seconds: 1);

    static Node? PlayEffect(string effect, Vector3 position, float seconds) =>
        SceneParticleController.Instance.PlayParticle(effect, position, seconds, parent: null);
}
