/*
 * The keys that Input handles as single presses, apart from steering and typed text.
 */
namespace Kestrix.Engine;

public enum Key
{
    Back,
    Submit,
    Erase,
}
