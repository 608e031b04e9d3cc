namespace Ostrova.Game;

// TODO(fishing/fight): delete this file once the real enumeration exists
public enum FISHINFO_STATE { Nil, In, Out, Down }
