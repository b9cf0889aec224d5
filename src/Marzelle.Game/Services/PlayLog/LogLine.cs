using System.Globalization;
using System.Text;

namespace Marzelle.Game.Services;

/// <summary>A line of the play log being built: fields written as <c>name:value|</c>.</summary>
public sealed class LogLine
{
    private readonly StringBuilder text = new();

    public LogLine(string logType) => Add("logtype", logType);

    public LogLine Add(string name, object value)
    {
        // Some values come from outside, and must not be able to pass for further fields or lines.
        var plain = (Convert.ToString(value, CultureInfo.InvariantCulture) ?? "").Where(c => c is not (':' or '|') && !char.IsControl(c));
        text.Append(name).Append(':').Append([.. plain]).Append('|');
        return this;
    }

    public override string ToString() => text.ToString();
}
