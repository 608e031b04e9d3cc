/*
 * Numbers the languages from 1, so a zero value matches none.
 */
namespace Ostrova.Game;

// TODO(boot): the languages
public enum Language
{
    Lan_Chinese = 1,
    Lan_ChineseTrandition = 2,
    Lan_English = 3,
    Lan_Indonesia = 4,
}
