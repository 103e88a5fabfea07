using System.Globalization;

namespace Orbano.PimoPulsePackage;

/// <summary>Numbers as the service reads them, whatever the device's culture.</summary>
internal static class Numbers
{
    public static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Text(double number) => number.ToString(PimoPulseWrapper.DOUBLE_FORMAT_TEXT, CultureInfo.InvariantCulture);
}
