namespace Marzelle.Desktop.Tests;

public sealed class SpeakersTests
{
    /// <summary>Without that pool's two methods the game would start in silence, saying only that the device could not be reached.</summary>
    [Fact]
    public void TheWindowLibraryStillLendsASourceFromItsPool() => Assert.True(OpenAlStream.SourcePool.IsThere);
}
