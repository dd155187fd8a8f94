using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Yelvo.SelfCare.Meditation;

namespace Yelvo.Harness.AudioStore;

/// <summary>An audio store on this computer, which answers with eight seconds of real MP3, or badly.</summary>
public sealed class LoopbackAudioStore : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly TaskCompletionSource resumed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public LoopbackAudioStore()
    {
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public enum Manner { Whole, PausedHalfway, CutHalfway, NotFound, NotAudio }

    public static byte[] Recording
    {
        get
        {
            using var file = typeof(LoopbackAudioStore).Assembly.GetManifestResourceStream("lesson.mp3")!;
            return new BinaryReader(file).ReadBytes((int)file.Length);
        }
    }

    public Manner Answers { get; set; }

    /// <summary>The first line of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>A stone like the catalogue's first, but with its one lesson in the store.</summary>
    public static EchoStone RemoteStone()
    {
        var model = EchoStoneContainer.Main.GuidedStones[0];
        return new()
        {
            ID = model.ID,
            Name = model.Name,
            Category = model.Category,
            Type = model.Type,
            Image = model.Image,
            Description = model.Description,
            InstructionLevels = model.InstructionLevels,
        };
    }

    /// <summary>A game on the pet screen that downloads from here.</summary>
    public TestGame StartGame()
    {
        var game = new TestGame();
        game.Settings["MeditationsAddress"] = $"http://{listener.LocalEndpoint}/Meditations";
        return game.AsReturningPlayer().Play();
    }

    /// <summary>Sends the rest of a download that was paused halfway.</summary>
    public void Resume() => resumed.TrySetResult();

    public void Dispose()
    {
        Resume();
        listener.Dispose();
    }

    // Ends with a fault, which nobody awaits, when the listener is disposed of.
    async Task ServeAsync()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            Requests.Enqueue(await request.ReadLineAsync() ?? "");
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;

            await AnswerAsync(client.GetStream());
        }
    }

    async Task AnswerAsync(NetworkStream reply)
    {
        var status = Answers == Manner.NotFound ? "404 Not Found" : "200 OK";
        var body = Answers is Manner.NotFound or Manner.NotAudio ? new byte[4000] : Recording;
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await reply.WriteAsync(Encoding.ASCII.GetBytes(head));
        await reply.WriteAsync(body.AsMemory(..(body.Length / 2)));
        if (Answers == Manner.PausedHalfway)
            await resumed.Task;
        if (Answers != Manner.CutHalfway)
            await reply.WriteAsync(body.AsMemory((body.Length / 2)..));
    }
}
