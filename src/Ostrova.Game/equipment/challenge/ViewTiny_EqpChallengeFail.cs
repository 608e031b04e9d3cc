/*
 * Shows the fish of the lost challenge and runs the caller's choice. The caller sets m_Act and
 * m_Act1 and calls Show; In blurs the camera, and OnStarted fills in the texts and starts loading
 * the fish. Exhibit borrows the loaded model for the stage, and Out gives it back and lifts the
 * blur.
 */
namespace Ostrova.Game;

/// <summary>Shows the challenge fish that got away, and offers to give up or to cast again.</summary>
public sealed class ViewTiny_EqpChallengeFail : IView_Tiny
{
    const float ModelScale = 400;

    /// <summary>Run by "give up".</summary>
    public Action? m_Act;

    /// <summary>Run by "again".</summary>
    public Action? m_Act1;

    Label m_lblTitle = null!;
    Label m_lblFishName = null!;
    Sprite m_sprTitleBg = null!;
    ClickDad m_btnGiveUp = null!;
    ClickDad m_btnAgin = null!;
    Node m_ModlePa = null!;
    /// <summary>
    /// Undoes what Exhibit did to the model; null while none is borrowed.
    /// </summary>
    Action? returnModel;

    public static ViewTiny_EqpChallengeFail Instance => SingleView<ViewTiny_EqpChallengeFail>.Instance;

    public void Show() => In();

    public override void In()
    {
        base.In();
        CameraSubst.SetFailedBlur(true);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
    }

    public override void Out()
    {
        // Has to come before base.Out: the window is destroyed on closing, and a model still
        // hanging in it would go with it.
        returnModel?.Invoke();
        // Cleared so that a second Out does not move a model that may be in use again.
        returnModel = null;
        CameraSubst.SetFailedBlur(false);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        base.Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        // Both handlers read their action at the click, so it may be set after the window was
        // created.
        m_btnGiveUp.onClick = _ => CloseAfter(m_Act);
        m_btnAgin.onClick = _ => CloseAfter(m_Act1);
    }

    protected override void OnStarted()
    {
        // Needs a current challenge, since its fields are read at once.
        var challenge = ka_EquipChallenge.challengeDate!;
        m_sprTitleBg.Picture = $"tag{(EquipChallengeType)challenge.ChallengeType}";
        m_lblTitle.Key = $"EquipChallenge_type_0{challenge.ChallengeType}";
        m_lblFishName.Text = "[i]" + ka_EquipChallenge.NameOf(challenge);
        StartRoutine(
            CreateFishing.Instance.LoadFish(challenge.FishID, FishShaderMode.normal, model => Exhibit(model, challenge))
        );
    }

    /// <summary>
    /// The choice runs while the window is still open; without one the window just closes.
    /// </summary>
    void CloseAfter(Action? choice)
    {
        choice?.Invoke();
        Out();
    }

    void Exhibit(Node? model, ka_EquipChallengeData challenge)
    {
        // Without a model the stage stays empty, and the texts and buttons work as usual.
        if (model == null)
            return;

        // The pool hands the same model to the next fight, which expects it as it was.
        var (parent, scale, layer) = (model.Parent, model.LocalScale, model.Layer);
        returnModel = () =>
        {
            model.SetParent(parent, keepWorld: false);
            model.LocalScale = scale;
            model.SetLayerDeep(layer);
            model.Active = false;
        };

        // Comes after the parent, scale and layer were noted, so that returnModel restores the
        // values from before any change here.
        ka_EquipChallenge.Dress(model, challenge);
        model.SetParent(m_ModlePa, keepWorld: false);
        model.ResetLocal();
        // Set after ResetLocal, so that the reset cannot undo it.
        model.LocalScale = new(ModelScale);
        model.SetLayerDeep(Kit.WidgetLayer);
    }

    [Template("View/VTiny/ViewTiny_EqpChallengeFail")]
    void Build(Node root)
    {
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Cover("kit_dim"),
            Kit.Column(
                    20,
                    Kit.Ribbon("EqpChaFail", Tone.Danger),
                    Kit.Stack(Kit.Glow(Palette.Aqua.WithAlpha(0.6f), 620), Kit.Model(out var stage, 560, 380)),
                    Kit.Sheet(
                        Kit.Picture(out m_sprTitleBg, "tagOcean")
                            .Size(260, 44)
                            .Over(Kit.Plain(out m_lblTitle).Font(23)),
                        Kit.Heading(out m_lblFishName),
                        Kit.Caption("EquipChallenge_FailHint").Lines(2)
                    ),
                    Kit.Row(
                        24,
                        Kit.SecondaryButton("fail_UIinformation_03", out m_btnGiveUp),
                        Kit.PrimaryButton("_FreeReFishing", out m_btnAgin)
                    )
                )
                .Width(560)
        );
        // Turns the fish a quarter so it is seen from the side. Its scale multiplies with
        // ModelScale: 0.64 times 400 makes 256 relative to the stage.
        m_ModlePa = new Node("SideOn", stage) { LocalEuler = new(0, -90, 0), LocalScale = new(0.64f) };
    }
}
