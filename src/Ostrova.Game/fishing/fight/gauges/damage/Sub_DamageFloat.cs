using System.Runtime.CompilerServices;

namespace Ostrova.Game;

/// <summary>Counts the damage of a fight and shows it as floating numbers, at most one of each kind in a frame.</summary>
public class Sub_DamageFloat : BaseBehavior
{
    public const string TemplatePath = "Fight/DamageNumbers";

    public static Sub_DamageFloat Instance = null!;

    /// <summary>Where the numbers rise from: below the fish's bar, right of the middle, or left of it.</summary>
    static readonly Vector2[] Origins = [new(140, -90), new(-140, -90)];

    /// <summary>Where an ordinary number goes from its origin as it pops up, drifts and rises.</summary>
    static readonly Area OrdinaryReach = new(-80, -30, 110, 155);

    /// <summary>Where a critical number's digits go from the origin as they jump aside, lower down.</summary>
    static readonly Area CriticalReach = new(-220, -160, 115, -25);

    public Damage_Normal? damageNormal;
    public Damage_CRL? damageCRL;
    public Damage_Skill? damageSkill;

    Panel mainPanel = null!;
    Node pool = null!;
    Template goDamageNormal = null!,
        goDamageCRL = null!,
        goDamageSkill = null!;

    // The numbers that wait to be shown.
    int? iNormalDamage,
        iCRLDamage,
        iSkillDamage;

    public void DamageNormalRunning(int damage) => iNormalDamage = Counted(damage);

    public void DamageCRLRunning(int damage) => iCRLDamage = Counted(damage);

    public void DamageSkillRunning(int damage) => iSkillDamage = Counted(damage);

    public override void SetLayer(int layer) { }

    // Parks the nodes of a fight's first numbers while the scene loads, so that no hit has to build one.
    protected override void OnInitFirst()
    {
        Instance = this;
        Park(goDamageNormal, 4);
        Park(goDamageCRL, 2);
        Park(goDamageSkill, 1);
        // The colours of the numbers live in a large table of constants, which would otherwise be built at the first hit.
        RuntimeHelpers.RunClassConstructor(typeof(ka_CommonValue).TypeHandle);
    }

    protected override void OnInitEnable() { }

    protected override void OnInitSecond() { }

    void Park(Template template, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var node = template.Instantiate(pool);
            node.Active = false;
            SceneObjectPool.instance.Add(template.Name, node);
        }
    }

    protected override void OnInitDisable() { }

    protected override void OnUpdate()
    {
        if (ka_ActHeroFishing.isWorldBoss && TargetFishing.m_fCurHP <= 1.1f)
            return;

        var gaugeDepth = InGameUICtrlS.InGameFighting.panel_HP.Depth;
        if (mainPanel.Depth < gaugeDepth)
            mainPanel.Depth = gaugeDepth + 1;

        var covered = LessonBoxes();
        if (iNormalDamage != null)
            PlaceClearOf(covered);
        var isHeroFight = ka_ActHeroFishing.isActHero && !ka_ActHeroFishing.isWorldBoss;
        if (Take(ref iNormalDamage) is { } normal && !isHeroFight)
            (damageNormal = Display<Damage_Normal>(goDamageNormal)).NormalInit(normal);
        if (Take(ref iCRLDamage) is { } critical)
            (damageCRL = Display<Damage_CRL>(goDamageCRL)).CRLInit(critical);
        if (Take(ref iSkillDamage) is { } skill)
            (damageSkill = Display<Damage_Skill>(goDamageSkill)).SkillInit(skill);
        ConcealCovered(covered);
    }

    /// <summary>
    /// What a lesson's tip under the fish's bar, the reel's hint above the reel and a prompt's caption cover. A number
    /// that rose behind or across one could not be read, nor would the text: the next rise on the other side if that
    /// is free, and those that are covered still are hidden, while the damage counts all the same.
    /// </summary>
    Area LessonBoxes() =>
        Covered(InGameUICtrlS.InGameFighting.hpBar.m_subPosPointer.tran_TipContent)
            .Union(Covered(UI_InGame.Instance.gameReelUICtrl.m_hintTextBg.Node))
            .Union(InGameUICtrlS.GetCtrl_SomeEffect.CaptionArea(pool.Parent));

    Area Covered(Node? box) => box != null && box.ActiveInHierarchy ? WidgetSpace.Bounds(box, pool.Parent) : Area.None;

    void PlaceClearOf(Area covered)
    {
        foreach (var origin in Origins)
            if (OrdinaryReach.Moved(origin).Intersection(covered).IsEmpty)
            {
                pool.LocalPosition = new Vector3(origin, 0);
                return;
            }
    }

    void ConcealCovered(Area covered)
    {
        if (covered.IsEmpty)
            return;
        var origin = new Vector2(pool.LocalPosition.X, pool.LocalPosition.Y);
        foreach (var node in pool.Children)
        {
            var number = node.Active ? node.Get<DamageNumber>() : null;
            var reach = number is Damage_CRL ? CriticalReach : OrdinaryReach;
            if (number != null && !reach.Moved(origin).Intersection(covered).IsEmpty)
                number.Conceal();
        }
    }

    static int Counted(int damage)
    {
        if (TargetFishing.m_fCurHP <= 1)
            return damage;
        if (!ka_ActHeroFishing.isWorldBoss)
            TargetFishing.m_fFishingDamage += damage;
        else if (WorldBossActivity.CurrActivity is { } boss)
            boss.CurrDamage += damage;
        return damage;
    }

    /// <summary>Empties a place in the queue. The fish's bar moves in step with the numbers.</summary>
    static int? Take(ref int? waiting)
    {
        (var damage, waiting) = (waiting, null);
        if (damage != null)
            InGameUICtrlS.GetCtrl_HP.Recore_HpUpdate();
        return damage;
    }

    T Display<T>(Template template)
        where T : DamageNumber => SceneObjectPool.instance.CreateObject(template.Name, template, pool).Get<T>()!;

    [Template(TemplatePath)]
    void Build(Node root)
    {
        Kit.ScreenItem(root, Kit.Point(out pool, "Numbers").At(Origins[0].X, Origins[0].Y).Above().As(out mainPanel));
        goDamageNormal = Resources.Load<Template>(Damage_Normal.TemplatePath)!;
        goDamageCRL = Resources.Load<Template>(Damage_CRL.TemplatePath)!;
        goDamageSkill = Resources.Load<Template>(Damage_Skill.TemplatePath)!;
    }
}
