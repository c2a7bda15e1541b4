/*
 * Builds a run in one pass, which Director.Start begins through BuildRun, and leaves the results
 * in the Director's statics. The order matters: the screens come first, then the hero, then the
 * relics and weapons that attach to its object and skeleton, and the relic manager before any
 * relic is given. AddHeroRelics extends playerStartRelic, while BuildWeapons fills the slots and
 * returns their passive relics; BuildRun hands both lists to player.GiveRelic.
 */
namespace Glasswing.Game;

public sealed partial class Director
{
    private const float HardcoreArenaRadius = 100f;

    private static SceneObject Make(string template) => ResourcesManager.GetPrefab(template).Instantiate();

    private static void BuildScreens()
    {
        gameUI = Make("GameUI").Get<GameUI>();
        bossShow = Make("BossShow").Hidden().Get<BossShow>();
        // The controller looks up its buttons in gameUI when it is created, so the HUD has to
        // exist by now.
        virtualController = Make("VirtualController").Get<VirtualController>();
        CurrentDirector.debugShow = Make("DebugMenu").Hidden();
        Make("BackGround");
        sight = gameUI.Object.Get<Sight>("Sight");
    }

    private static void BuildPlayer()
    {
        player = Make("Player").Get<Player>();
        player.heroName = activeCharacter;
        player.heroData = new HeroData(activeCharacter);
        player.spine = ResourcesManager.GetSpineData("Hero_" + activeCharacter).ShowUnder(player.Object, SortingLayer.Hero);
    }

    private void BuildRun()
    {
        (isEndingGame, allowPause, coin, scoreKeeper) = (false, true, 0, new ScoreKeeper());
        // Must precede BuildScreens, which stores the debug menu through CurrentDirector.
        CurrentDirector = this;
        MainCamera = Scene.Find("Main Camera").Get<CameraScript>();

        BuildScreens();
        BuildPlayer();
        AddHeroRelics();
        List<RelicType> weaponPassives = BuildWeapons();

        // GiveRelic works through relicManager, so this has to come before the loop.
        player.relicManager = player.Object.Add<RelicManager>();
        foreach (RelicType relic in playerStartRelic.Concat(weaponPassives))
            player.GiveRelic(relic, showInfo: false);
        // Counts the hero's own relics but not the weapons' passives: Reed with nothing else
        // chosen starts at 3.
        scoreKeeper.startRelicCount = playerStartRelic.Count;
        gameUI.weaponUI.ResetWeaponInfo();

        if (currMode == GameMode.HARDCORE)
        {
            mainBattleField = Make("BattleField").Get<BattleField>();
            mainBattleField.SetRange(HardcoreArenaRadius);
        }
        monsterGenerator = new MonsterGenerator();
        corpseManager = new CorpseManager();
        pauseMenu = Make("PauseMenu").Hidden().Get<PauseMenu>();
        // RunTime counts from here, so goals and time-based rules start near zero once the build
        // is almost done.
        GameStartTime = Clock.Now;
        gameUI.ShowFigures();
        DrawList.Rehearse();
        Text.DefersNewGlyphs = true;

        // What the build made would otherwise be promoted by the fight's first collection, which then takes longer than a frame.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    private void AddHeroRelics()
    {
        if (activeCharacter == Heroes.Reed)
        {
            ResourcesManager.GetPrefab("ReedEff").Instantiate(player.Object);
            playerStartRelic.AddRange(RelicType.REEDBULLET, RelicType.REEDLASER, RelicType.REEDARC);
        }
        else if (activeCharacter == Heroes.Davezu)
        {
            // WATERDROP is only a fallback: a start list that already holds an active relic keeps
            // its own.
            if (!playerStartRelic.Any(RelicData.activeRelicNames.Contains))
                playerStartRelic.Add(RelicType.WATERDROP);
            playerStartRelic.AddRange(RelicType.BULLETSLOW, RelicType.CREATIONLASER, RelicType.BALLLIGHTNING);
        }
    }

    /// <summary>Binds each item's active relics to its weapon, and returns the passive ones, which all slots share.</summary>
    private List<RelicType> BuildWeapons()
    {
        var passives = new List<RelicType>();
        for (int slot = 0; slot < Player.WeaponSlots; slot++)
        {
            RelicWeaponData item = playerStartWeapon[slot];
            player.weapon[slot] = Weapon.Create(item.weaponTypeIndex, player.spine);

            // Splits the item's relics and keeps their order; a null list counts as empty. Two
            // active relics and one passive give two actives for this weapon and one entry in
            // passives.
            ILookup<bool, RelicType> byActive = (item.relicList ?? []).ToLookup(RelicData.activeRelicNames.Contains);
            passives.AddRange(byActive[false]);
            List<RelicType> actives = [.. byActive[true]];
            if (actives.Count == 0)
                continue;
            // There must be one trigger number for each active relic. A missing list fails too,
            // since null never equals a count.
            if (actives.Count != item.activeRelicTriggerNum?.Count)
                throw new InvalidOperationException("遗物触发不匹配");
            player.weapon[slot]?.SetWeaponRelic(actives, item.activeRelicTriggerNum);
        }
        return passives;
    }
}
