using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quarrow.Tests.Fixtures;

/// <summary>
/// Runs the tests in one culture, whatever the machine's, because the texts they expect are written with its separators.
/// A test of another culture sets that with a <see cref="CultureScope"/>.
/// </summary>
internal static class TestCulture
{
    [ModuleInitializer]
    internal static void Pin() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo("en-US");
}
