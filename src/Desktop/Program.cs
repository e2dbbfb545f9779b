/*
 * Plays the game with the parsed options, and turns start and display failures into a message and
 * exit code 1.
 */
using Vaulters.Desktop;
using Vaulters.Host;

return CommandLine.Run(args, options =>
{
    try
    {
        GameLoop.Play(options);
        return 0;
    }
    catch (Exception trouble) when (trouble is StartException or DisplayException)
    {
        Console.Error.WriteLine(trouble.Message);
        return 1;
    }
});
