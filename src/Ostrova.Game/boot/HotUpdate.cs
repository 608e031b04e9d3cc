/*
 * Builds the path of the res folder under the app's data folder.
 */
namespace Ostrova.Game;

// TODO(boot): hot-fix scripts
public partial class HotUpdate
{
    public static string Path => System.IO.Path.Combine(App.DataFolder, "res");
}
