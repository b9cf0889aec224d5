namespace Marzelle.Desktop.Tests;

public sealed class SpeakersTests
{
    /// <summary>Without the pool's two methods the game would start in silence, saying that the device could not be reached.</summary>
    [Fact]
    public void TheWindowLibraryStillLendsASourceFromItsPool() => Assert.True(OpenAlStream.SourcePool.IsThere);
}
