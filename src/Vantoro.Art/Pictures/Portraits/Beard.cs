/*
 * Names the beards that Features draws by lot for men.
 */
namespace Vantoro.Art;

internal enum Beard
{
    None,
    Stubble,
    Moustache,
    Goatee,
    Short,
    Full,
}
