namespace Ostrova.Game;

// TODO(fishing/hud): delete this file once the real enumeration exists
public enum MAIN_PANEL_CTRL { LineBreak, LeftDir, RightDir, StunDir, ReelEffect }
