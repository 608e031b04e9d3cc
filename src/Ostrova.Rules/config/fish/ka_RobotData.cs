namespace Ostrova.Rules;

/// <summary>
/// Reserved for the robot's own settings. Its set of tackle is the record that its request carries,
/// <see cref="ka_AutoRobotEquipData"/>.
/// </summary>
public class ka_RobotData;
