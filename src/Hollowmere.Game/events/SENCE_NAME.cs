namespace Hollowmere.Game;

/// <summary>A scene's id is also its index.</summary>
public enum SENCE_NAME
{
    SENCE_LOGIN,
    SENCE_HOME,
    SENCE_FAEMS,
    SENCE_PARADISE,
}
