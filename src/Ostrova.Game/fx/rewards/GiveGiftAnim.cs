/*
 * Runs a reward panel from filling to removal: Init fills the template's nodes and starts Play,
 * which runs the DoMove of the concrete kind and then destroys the node. A kind builds its DoMove
 * from Appear, ShowCount and FlyAway, and supplies the positions that these read.
 * InitPanelPosition and the picture names must be set before this Init runs.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The panel of one reward, and the steps that its kinds put their sequences together from.</summary>
public abstract partial class GiveGiftAnim : Component
{
    protected const float FlightTime = 0.6f;

    const string PictureFolder = "Portrait/matter/";

    public Vector3 InitPanelPosition;
    public string? SpriteName;

    protected Vector3 Position_RewardTo;
    protected Vector3 Position_NumberFrom;
    protected Vector3 Position_NumberTo;
    protected string? TextureName;
    protected Node ParticalEffObj = null!;
    protected Node ParticalEffObj_1 = null!;
    protected Widget widget = null!;

    Sprite item = null!;

    /// <summary>The panel that was made last.</summary>
    public static GiveGiftAnim? anim_all { get; private set; }

    /// <summary>Whether the item is its own picture rather than a currency's sprite.</summary>
    protected virtual bool ShowsPicture => false;

    /// <summary>
    /// Gives 1,234,567 for 1234567 and 0 for 0; the invariant culture keeps the comma on every
    /// device.
    /// </summary>
    public static string CountText(int count) => count.ToString("#,0", CultureInfo.InvariantCulture);

    public virtual void Init(int count, string texturename, SerialClass sc, bool chestBox)
    {
        ParticalEffObj = Node.FindDeep("ParticleEffObj")!;
        ParticalEffObj_1 = Node.FindDeep("ParticleEffObj_1")!;
        widget = Node.FindDeep("RewardCountObj")!.Get<Widget>()!;
        widget.Alpha = 0;
        Node.FindDeep("CountLb")!.Get<Label>()!.Text = CountText(count);
        // The picture comes from the TextureName field, not from the texturename parameter.
        Node.FindDeep("RewardItemTexture")!.Get<Sprite>()!.Picture = PictureFolder + TextureName;

        item = Node.FindDeep(ShowsPicture ? "RewradItem_Pic" : "RewradItem_AtlaPic")!.Get<Sprite>()!;
        item.Picture = ShowsPicture ? PictureFolder + TextureName : SpriteName ?? "jewel_03";
        // Both item holders are hidden in the template, so only the chosen one is switched on; the
        // item stays invisible until Appear fades it in.
        item.Node.Parent!.Active = true;
        item.Node.LocalScale = ShowsPicture ? new(1.5f, 1.5f, 1) : new(2.25f, 2.25f, 1.5f);
        item.Alpha = 0;

        SetInitPos();
        StartRoutine(Play(sc));
    }

    public void SetInitPos() => Node.LocalPosition = InitPanelPosition;

    protected abstract IEnumerator DoMove(SerialClass sc);

    protected override void OnCreated() => anim_all = this;

    /// <summary>A fixed place of the popup layer, as seen from this panel.</summary>
    protected Vector3 OnScreen(float x, float y) => new Vector3(x, y, 0) - InitPanelPosition;

    /// <summary>
    /// Only starts the tweens and returns at once, so the sequence has to wait for the 0.2 seconds
    /// itself.
    /// </summary>
    protected void Appear(float scale, bool glitter)
    {
        ParticalEffObj.Active = glitter;
        item.Node.ScaleTo(new Vector3(scale, scale, 1), 0.2f);
        item.FadeTo(1, 0.2f);
    }

    /// <summary>
    /// The holder moves while the item inside it shrinks, so the two tweens work on different
    /// nodes. It returns as the 0.3 second fade begins, and Play destroys the node one frame after
    /// DoMove ends, so a sequence that should show the fade has to wait for it.
    /// </summary>
    protected IEnumerator FlyAway(float scale)
    {
        item.Node.Parent!.MoveLocalTo(Position_RewardTo, FlightTime);
        ParticalEffObj.MoveLocalTo(Position_RewardTo, FlightTime);
        item.Node.ScaleTo(new Vector3(scale, scale, 0), FlightTime);
        yield return Wait.Seconds(FlightTime);
        item.FadeTo(0, 0.3f);
        ParticalEffObj.Get<Sprite>()!.FadeTo(0, 0.3f);
        ParticalEffObj_1.Get<Sprite>()!.FadeTo(0, 0.3f);
    }

    /// <summary>
    /// Takes 0.51 seconds in all: the first wait outlasts the item's appearance, and the second
    /// covers the fade of the number.
    /// </summary>
    protected IEnumerator ShowCount()
    {
        widget.Node.LocalPosition = Position_NumberFrom;
        yield return Wait.Seconds(0.31f);
        widget.FadeTo(1, 0.2f);
        yield return Wait.Seconds(0.2f);
    }

    IEnumerator Play(SerialClass timing)
    {
        yield return DoMove(timing);
        yield return null;
        Node.Destroy();
    }
}
