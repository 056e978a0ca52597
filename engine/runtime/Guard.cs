namespace Pierside.Engine;

/// <summary>Runs the game's code so that an error in it is logged with its subject and goes no further.</summary>
internal static class Guard
{
    public static void Run<T>(T subject, Action<T> action) where T : class =>
        Run(subject, action, static (subject, action) => action(subject));

    public static void Run<T, TArgument>(T subject, TArgument argument, Action<T, TArgument> action) where T : class
    {
        try
        {
            action(subject, argument);
        }
        catch (Exception error)
        {
            DevConsole.Error(error, subject);
        }
    }
}
