namespace engine;

/// <summary>States an assumption for the reader. It checks nothing: a match is never stopped over one.</summary>
public static class EngineAssert
{
    public static void IsTrue(bool condition, string message)
    {
    }

    public static void IsFalse(bool condition, string message)
    {
    }
}
