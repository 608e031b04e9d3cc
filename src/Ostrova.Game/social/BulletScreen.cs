/*
 * Gives callers the scrolling bulletin's entry points, whose bodies here are empty.
 */
namespace Ostrova.Game;

// TODO(social): the scrolling bulletin
public partial class BulletScreen : Component
{
    public static BulletScreen Instance = null!;
    
    public void AddTips() { }
    
    public void ForceToDestroy() { }
    public void AddSceneTips() { }
    public void TimerBulletScreen() { }
}
