/*
 * Shows one drink, or a grey frame with a shadow icon while the slot is empty. Init wires the
 * click and empties the slot; SetEquipIt then switches between the two looks. Set the duration
 * after SetEquipIt, since emptying the slot clears that text.
 */
namespace Ostrova.Game;

/// <summary>A slot for a drink.</summary>
public class DrugSItem : Component
{
    const string NoDrink = "Drink_0000_01";

    public long lastEquipUID;
    public Action? m_callBack;

    ClickDad m_btn = null!;
    IconItem m_icon = null!;
    Sprite m_star = null!;
    Label m_duration = null!;
    Node m_ShadowIcon = null!;
    SlotFlash flash = null!;

    public void Init(long uid)
    {
        // Reads m_callBack at the click, so it may be assigned after Init.
        m_btn.onClick = _ => m_callBack?.Invoke();
        SetLastUID(uid);
        SetEquipIt(NoDrink, 1, hide: false, isBagScene: false);
    }

    public void SetLastUID(long uid) => lastEquipUID = uid;

    public void SetEquipIt(string iconName, int star, bool hide, bool isBagScene)
    {
        m_star.Color = Color.White;
        // The hide flag matters only for an empty slot, where it drops the shadow too.
        m_ShadowIcon.Active = iconName == NoDrink && !hide;
        if (iconName == NoDrink)
        {
            (m_icon.spriteName, m_duration.Text, m_star.Picture) = ("", "", "equipGray");
            return;
        }
        // Two drinks borrow another's icon. Outside the bag scene the borrowed name also picks the
        // grade frame and star is ignored: Drink_0007_01 is graded as Drink_0005_01.
        string shown = iconName switch
        {
            "Drink_0007_01" => "Drink_0005_01",
            "Drink_0008_01" => "Drink_0003_01",
            _ => iconName,
        };
        (m_icon.spriteName, m_icon.alpha) = (shown, 1);
        m_star.Picture = isBagScene ? StoreInfoS.GradeEquipedSprite(star) : StoreInfoS.GradeSprite(shown);
    }

    public void SetDuration(string text) => m_duration.Text = text;

    public void EquipAnim() => flash.Play();

    [Template("View/InGameAction/DrugSItem")]
    void Build(Node root) =>
        Kit.Item(
                root,
                88,
                88,
                Kit.Cell(out m_star, out m_icon, out m_duration, 88),
                Kit.Icon("Drink_0001_01", 68).Named("iconShadow").Tint(Color.Hex(0x0B2545, 0.35f)).As(out m_ShadowIcon),
                Kit.Part(out flash, SlotFlash.Of)
            )
            .Clickable(out m_btn);
}
