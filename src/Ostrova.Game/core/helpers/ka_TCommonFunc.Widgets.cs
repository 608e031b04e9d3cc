namespace Ostrova.Game;

public static partial class ka_TCommonFunc
{
    /// <summary>Sets the text of the label of that name or path, if there is one.</summary>
    public static void SetLabelText(Node parent, string strLabelName, string strText, bool bLocal)
    {
        var label = FindChildInObject(parent, strLabelName, bArray: true).OrNull()?.Get<Label>();
        if (label != null)
            KaUtil.SetText(label, strText, bLocal);
    }

    public static void EnableButton(Sprite sprite, bool bEnable) =>
        sprite.Picture = bEnable ? "btnBgBlue" : "btnBgGray";
}
