using System.Security.Cryptography;
using Yelvo.Harness.StandIn;

namespace Yelvo.Tools;

/// <summary>Runs the stand-in for the hosted services until the process is ended.</summary>
static class ServeCommand
{
    public static int Run(int port)
    {
        using var service = new StandInService(port);
        var friend = service.AddPlayer();
        friend.Password = RandomNumberGenerator.GetHexString(12, lowercase: true);

        Console.WriteLine("# Start the game with these settings. Accounts last until this stops.");
        foreach (var (name, value) in service.Settings)
            Console.WriteLine($"export YELVO_{name}={value}");
        Console.WriteLine($"# One account is ready: {friend.Email}, password {friend.Password}, code {friend.Code}.");

        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
