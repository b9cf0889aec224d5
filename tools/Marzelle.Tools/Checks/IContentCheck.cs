namespace Marzelle.Tools;

/// <summary>One part of "./dev check". Every class that implements it is run, with the game booted.</summary>
internal interface IContentCheck
{
    /// <summary>One line for each thing that is wrong, naming the file or key.</summary>
    IEnumerable<string> FindProblems();
}
