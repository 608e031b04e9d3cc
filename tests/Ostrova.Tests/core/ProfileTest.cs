/*
 * Resets the static game state that the rules read, so that tests deriving from this class do not
 * see each other's changes. xUnit builds a new instance for each test, so the constructor runs
 * before each one and Dispose after it.
 */
namespace Ostrova.Tests;

/// <summary>Gives each test the shipped tables, English, and a level-10 player at the first place with the starter set.</summary>
public abstract class ProfileTest : EngineTest
{
    protected static readonly DateTime Now = new(2030, 5, 6, 12, 0, 0);

    /// <summary>
    /// Read once and kept as text, then parsed again for each test, because tests may change the
    /// loaded tables.
    /// </summary>
    static readonly string Configuration = new ContentPackage(ContentFolder.Root).ConfigurationText;

    protected ProfileTest()
    {
        ka_GameData.LoadData(Configuration);
        LangS.eLan = Language.Lan_English;
        LocalizationFishS.LoadFont(ConfigResources.Package.LanguageText);
        ToolTime.SerTimeNewest = Now;
        Prefs.DeleteAll();
        ViewQueue.RestoreQueue();

        ka_UserInfo.Instance._FishingUserInfo = new()
        {
            m_nLevel = 10,
            m_listProp = [.. ka_PropCommon.m_arrDefaultProp.Select(id => new Equip { ID = id, UpgLv = 1 })],
            m_EquipOn = new()
            {
                RodID = ItemIds.StarterRod,
                ReelID = ItemIds.StarterReel,
                LineID = ItemIds.StarterLine,
                LureID = ItemIds.StarterLure,
            },
        };
        ka_UserInfo.m_MainTen = new();
        ka_UserInfo.m_dicFreeSpaGift = [];
        ka_UserInfo.Dic_SurpriseSpaGift = [];
        ka_UserInfo.m_dicEquipSkin = [];
        ka_ActHeroFishing.isActHero = false;
        // Comes last because choosing a place writes to the profile and depends on isActHero, both
        // set above.
        KaUtil.SetGLPlaceIdx(0);
    }

    protected static SaveData_User Profile => ka_UserInfo.UserData;

    /// <summary>
    /// Puts back the statics that tests here switch, before the engine's own cleanup.
    /// </summary>
    public override void Dispose()
    {
        LangS.eLan = Language.Lan_English;
        ka_ActHeroFishing.isActHero = false;
        ViewQueue.RestoreQueue();
        base.Dispose();
    }
}
