namespace Ostrova.Game;

// TODO(fishing/fight): delete this file once the real enumeration exists
public enum CASTING_SUCCESS_STATE { CASTING_SUCCESS_STATE_Normal, CASTING_SUCCESS_STATE_Retry }
