/*
 * Takes analytics events and an account id, and keeps neither of them.
 */
namespace Ostrova.Game;

// TODO(account): the analytics vendor
public partial class DataESDK : Component
{
    public static void OnEvent(string eventName, string? description) { }
    public static void SetAccount(string id) { }
}
