namespace Ostrova.Game;

/// <summary>A skill of the hero challenge's monster; a press shows what it does.</summary>
public class BaseActSkillItem : Component
{
    public Sprite Icon = null!;
    public ClickDad Button = null!;

    public static Piece Of(out BaseActSkillItem item) =>
        Kit.Part(
            out item,
            made => Kit.Picture("giftBg").Size(96).Over(Kit.Icon(out made.Icon, "", 72)).Clickable(out made.Button)
        );

    public void Init(string key)
    {
        Icon.Picture = key;
        Button.onClick = _ => SingleView<ViewTiny_ActHeroSkill>.Instance.Open(key);
    }
}
