namespace Kestrix.Testing;

using System.Globalization;
using System.Runtime.CompilerServices;

/// <summary>Texts in tests read the same on every machine, whatever the language of its user.</summary>
internal static class FixedCulture
{
    [ModuleInitializer]
    internal static void Fix()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }
}
