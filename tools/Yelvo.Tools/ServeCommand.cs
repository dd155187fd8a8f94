using System.Security.Cryptography;
using Yelvo.Harness.StandIn;

namespace Yelvo.Tools;

/// <summary>Runs the stand-in for the hosted services until the process is ended.</summary>
static class ServeCommand
{
    const string StaffEmail = "staff@example.org";

    public static int Run(int port)
    {
        using var service = new StandInService(port);
        var friend = service.AddPlayer();
        friend.Password = NewPassword();

        // Its record grants the developer screen once the staff code is entered; the other account's does not.
        var staff = service.Identity.Add(StaffEmail, NewPassword());
        (staff.IsVerified, staff.HasDebugAccess) = (true, true);

        Console.WriteLine("# Start the game with these settings. Accounts last until this stops.");
        foreach (var (name, value) in service.Settings)
            Console.WriteLine($"export YELVO_{name}={value}");
        Console.WriteLine($"# One account is ready: {friend.Email}, password {friend.Password}, code {friend.Code}.");
        Console.WriteLine($"# A staff account, with debug access: {staff.Email}, password {staff.Password}.");

        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    static string NewPassword() => RandomNumberGenerator.GetHexString(12, lowercase: true);
}
