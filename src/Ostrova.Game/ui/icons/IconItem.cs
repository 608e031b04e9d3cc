namespace Ostrova.Game;

/// <summary>Shows the picture of an item id, and can open the item's details when clicked.</summary>
public class IconItem : Component
{
    const string NoItem = "Nil";

    /// <summary>The item that the details show.</summary>
    public Equip? m_Item;

    /// <summary>Whether a click opens the details; set it before the id.</summary>
    public bool bNeedEquipInfo;

    /// <summary>The key of the details' title.</summary>
    public string m_StrTitle = "_ChanceGet";

    string _strTextureName = "";

    /// <summary>The sprite on its node, which is added when there is none.</summary>
    public Sprite m_UISprite => Node.Get<Sprite>() ?? Node.Attach(new Sprite { Mode = SpriteMode.Fitted });

    public Sprite textureIcon => m_UISprite;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string spriteName
    {
        get => _strTextureName;
        set
        {
            CheckInit();
            _strTextureName = value ?? "";
            if (_strTextureName is "" or NoItem)
            {
                SetIcon(null);
                return;
            }
            IconManagerS.Instance.SetIt(this, _strTextureName);
            if (bNeedEquipInfo)
                OnclickEnhance.GetNew(Node).onClick = OpenDetails;
        }
    }

    public float alpha
    {
        get => m_UISprite.Alpha;
        set => m_UISprite.Alpha = value;
    }

    public Color color
    {
        get => m_UISprite.Color;
        set => m_UISprite.Color = value;
    }

    public void CheckInit() => m_UISprite.Node.Layer = Kit.WidgetLayer;

    public void SetIcon(Texture? texture) => m_UISprite.Texture = texture;

    public void MakePixelPerfect() => m_UISprite.FitToContent();

    public void Size(int width, int height) => m_UISprite.SetSize(width, height);

    void OpenDetails(Node icon) =>
        SingleView<ViewTiny_ComEquipDetails>.Instance.Open(_strTextureName, LocalizationFishS.Get(m_StrTitle), m_Item);
}
