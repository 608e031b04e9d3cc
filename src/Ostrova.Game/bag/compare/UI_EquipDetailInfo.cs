namespace Ostrova.Game;

/// <summary>Marks the detail part of an equipment template; it has no behaviour.</summary>
public sealed class UI_EquipDetailInfo : Component;
