/*
 * Puts animated pointers on the fight's controls: an arrow and two hands at the reel, and a ring
 * and a second arrow where the caller asks. ShowAt attaches a pointer to its target and starts its
 * clip, and Hide resets the clip. The arrows call In and Out at each use, while the ring and the
 * hands only switch their node on and off. A hand's clip can also drive the fight panel's tension
 * through its events, as long as isTensionNPC is set.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>A small animated pointer that sits on one of the fight's controls.</summary>
public abstract class FightPointer : TutorialPopup
{
    protected ClipPlayer Anim = null!;

    /// <summary>
    /// The flag has to be set before Out for this close to destroy the popup. Hide leaves the flag
    /// alone.
    /// </summary>
    public void Close()
    {
        bDestroyOnClose = true;
        Out();
    }

    protected void ShowOnReel(string clip) =>
        ShowAt(clip, Ctrl.Reel.touchPoint.Node, default, UI_InGame.Instance.mPanel);

    /// <summary>
    /// The pointer is drawn one depth above the given panel, so a panel at 10 puts it at 11.
    /// </summary>
    protected void ShowAt(string clip, Node parent, Vector3 position, Panel panel)
    {
        // Undoes the switching off that Hide does when it does not close the popup.
        Node.Active = true;
        Attach(parent, position);
        Node.LocalEuler = default;
        (mPanel.Depth, mPanel.Alpha) = (panel.Depth + 1, 1);
        // A playing clip runs on, so repeated calls do not restart it. Changing to another clip
        // therefore takes a Hide in between.
        if (!Anim.IsPlaying())
            Anim.Play(clip);
    }

    protected void Hide(bool closesPopup)
    {
        // The start pose has to be sampled before the clip stops, or the pointer would stay frozen
        // in mid-movement.
        Anim.Rewind();
        Anim.Sample();
        Anim.Stop();
        if (closesPopup)
            Out();
        else
            Node.Active = false;
    }

    /// <summary>
    /// Clip paths count from the group that holds the player: Bob's empty path moves the whole
    /// group, and Pulse's "Ring" finds the piece of that name.
    /// </summary>
    protected void BuildPointer(Node root, Clip[] clips, params Piece[] pieces) =>
        Window(root, Behind.None, Group("Pointer", pieces).With(Anim = new ClipPlayer().Add(clips)));

    protected static Clip Bob(string name) =>
        new Clip(name, 0.8f, WrapMode.Loop).Position(
            "",
            (0, Vector3.Zero),
            (0.4f, new Vector3(0, 16, 0)),
            (0.8f, Vector3.Zero)
        );
}

/// <summary>An arrow with a text, over the reel.</summary>
public class ViewTiny_TutArrowCtrl : FightPointer
{
    const string ANIMNAME = "TutArrowCtrl";
    Label lable_Main = null!;

    public static ViewTiny_TutArrowCtrl Instance => SingleView<ViewTiny_TutArrowCtrl>.Instance;

    public void TutArrow_Ctrl(bool isShow, string str)
    {
        if (!isShow)
        {
            Hide(closesPopup: true);
            return;
        }
        In();
        lable_Main.Text = str;
        ShowOnReel(ANIMNAME);
    }

    [Template("View/VTiny/ViewTiny_TutArrowCtrl")]
    void Build(Node root) =>
        BuildPointer(
            root,
            [Bob(ANIMNAME)],
            Icon("icon_arrow_down", 72).At(0, 150),
            Light(out lable_Main).Width(340).At(0, 214)
        );
}

/// <summary>A pulsing ring.</summary>
public class ViewTiny_TutCircleCtrl : FightPointer
{
    const string ANIMNAME = "TutCircleCtrl";

    public static ViewTiny_TutCircleCtrl Instance => SingleView<ViewTiny_TutCircleCtrl>.Instance;

    public void TutCircle_Ctrl(bool isShow, Node parent, Vector3 position, Panel panel)
    {
        if (isShow)
            ShowAt(ANIMNAME, parent, position, panel);
        else
            Hide(closesPopup: false);
    }

    [Template("View/VTiny/ViewTiny_TutCircleCtrl")]
    void Build(Node root) => BuildPointer(root, [TutorialArt.Pulse(ANIMNAME)], TutorialArt.Ring());
}

/// <summary>An arrow at a point of the tension bar.</summary>
public class ViewTiny_TutTensionCtrl : FightPointer
{
    const string ANIMNAME = "TutTensionCtrl";

    public static ViewTiny_TutTensionCtrl Instance => SingleView<ViewTiny_TutTensionCtrl>.Instance;

    public void TutTension_Ctrl(bool isShow, Node parent, Vector3 position, Panel panel)
    {
        if (!isShow)
        {
            Hide(closesPopup: true);
            return;
        }
        In();
        ShowAt(ANIMNAME, parent, position, panel);
    }

    /// <summary>
    /// The arrow points up, so it sits 52 below the point it marks.
    /// </summary>
    [Template("View/VTiny/ViewTiny_TutTensionCtrl")]
    void Build(Node root) => BuildPointer(root, [Bob(ANIMNAME)], Icon("icon_arrow_up", 56).At(0, -52));
}

/// <summary>A hand on the reel that can take the fight panel's demonstration of the tension along.</summary>
public abstract class ReelPointer : FightPointer
{
    public bool isTensionNPC;

    public override void In()
    {
        // Cleared at each opening, so a caller that wants the demonstration has to set it after
        // In.
        isTensionNPC = false;
        base.In();
    }

    public void TensionNPC_Begin()
    {
        if (isTensionNPC)
            Demonstrate(true);
    }

    public void TensionNPC_End()
    {
        if (isTensionNPC)
            Demonstrate(false);
    }

    protected abstract void Demonstrate(bool isOn);

    protected void Show(bool isShow, string clip)
    {
        if (isShow)
            ShowOnReel(clip);
        else
            Hide(closesPopup: false);
    }

    protected void BuildHand(Node root, string clip, string plainClip, float from, float to)
    {
        // The finger reaches its second size at 0.4 s, holds it until 1.7 s and is back at 2 s.
        // The path is longer than in BuildPointer because the player sits on the root.
        Clip Move(string name) =>
            new Clip(name, 2, WrapMode.Loop).Scale("Panel/Finger", (0, from), (0.4f, to), (1.7f, to), (2, from));
        Window(root, Behind.None, TutorialArt.Finger());
        // Only the first clip carries the events, so the plain one never starts the demonstration,
        // even with isTensionNPC set.
        Anim = root.Add<ClipPlayer>()
            .Add(Move(clip).Event(0.4f, nameof(TensionNPC_Begin)).Event(1.7f, nameof(TensionNPC_End)), Move(plainClip));
    }
}

/// <summary>Asks the player to let go of the reel.</summary>
public class ViewTiny_TutLooseCtrl : ReelPointer
{
    const string ANIMNAME = "TutLooseCtrl",
        ANIMNAMENORMAL = "TutLooseNormalCtrl";

    public static ViewTiny_TutLooseCtrl Instance => SingleView<ViewTiny_TutLooseCtrl>.Instance;

    public void TutLoose_Ctrl(bool isShow, bool isNormal) => Show(isShow, isNormal ? ANIMNAMENORMAL : ANIMNAME);

    protected override void Demonstrate(bool isOn) => InGameUICtrlS.InGameFighting.TensionDownCtrl(isOn);

    /// <summary>
    /// Growing from 0.9 to 1.3 makes the finger seem to lift; ViewTiny_TutPressCtrl swaps the two
    /// values to press down.
    /// </summary>
    [Template("View/VTiny/ViewTiny_TutLooseCtrl")]
    void Build(Node root) => BuildHand(root, ANIMNAME, ANIMNAMENORMAL, from: 0.9f, to: 1.3f);
}

/// <summary>Asks the player to hold the reel.</summary>
public class ViewTiny_TutPressCtrl : ReelPointer
{
    const string ANIMNAME = "TutPressCtrl",
        ANIMNAMENORMAL = "TutPressNormalCtrl";

    public static ViewTiny_TutPressCtrl Instance => SingleView<ViewTiny_TutPressCtrl>.Instance;

    public void TutPress_Ctrl(bool isShow, bool isNormal) => Show(isShow, isNormal ? ANIMNAMENORMAL : ANIMNAME);

    /// <summary>
    /// The halo goes on and off with the tension, so both last from 0.4 to 1.7 s of the clip.
    /// </summary>
    protected override void Demonstrate(bool isOn)
    {
        InGameUICtrlS.InGameFighting.TensionUpCtrl(isOn);
        Ctrl.Reel.goReelPressHalo.Active = isOn;
    }

    [Template("View/VTiny/ViewTiny_TutPressCtrl")]
    void Build(Node root) => BuildHand(root, ANIMNAME, ANIMNAMENORMAL, from: 1.3f, to: 0.9f);
}
