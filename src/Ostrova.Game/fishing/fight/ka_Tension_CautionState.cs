namespace Ostrova.Game;

// TODO(fishing/fight): delete this file once the real enumeration exists
public enum ka_Tension_CautionState { Safety = 1, Low, High, Out }
