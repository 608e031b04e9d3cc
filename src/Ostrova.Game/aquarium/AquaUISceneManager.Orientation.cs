namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    /// <summary>The preference that locks the aquarium's orientation: 1 crosswise, 0 upright.</summary>
    public const string RockTey = "AquaRock";

    /// <summary>The player has locked the orientation.</summary>
    public bool isRockRotation;

    // From the aquarium's entry until it is left, the way the device is held decides the layout.
    bool isVisiting;

    protected override void Tick()
    {
        AquaOrientation.FollowKey();
        if (isVisiting)
            DetectionDeviceOrientation();
    }

    /// <summary>Follows the way the device is held, unless locked or lying flat.</summary>
    public void DetectionDeviceOrientation()
    {
        if (isRockRotation || AquaOrientation.IsFlat)
            return;
        bool sideways = AquaOrientation.IsLandscape;
        if (sideways != IsCrosswise)
            IsCrosswise = sideways;
    }

    /// <summary>Locks the orientation as it is, or unlocks it.</summary>
    public void ChangRocKRotation()
    {
        isRockRotation = !isRockRotation;
        if (isRockRotation)
            Prefs.SetInt(RockTey, IsCrosswise ? 1 : 0);
        else
            Prefs.Delete(RockTey);
    }
}
