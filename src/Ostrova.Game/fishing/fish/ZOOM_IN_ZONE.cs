namespace Ostrova.Game;

// TODO(fishing/fish): delete this file once the real enumeration exists
public enum ZOOM_IN_ZONE { Outside }
