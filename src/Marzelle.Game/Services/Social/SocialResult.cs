namespace Marzelle.Game.Services;

/// <summary>An answer of the social network: JSON text, or the resource path of a picture, or an error.</summary>
public sealed record SocialResult(string RawResult = "", string? Picture = null, string? Error = null)
{
    public GraphValue Json => GraphValue.Parse(RawResult);
}
