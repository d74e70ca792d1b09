/*
 * Tests what the plaza server admits, passes on and survives. Plaza boots a server as it is
 * constructed, Knock brings in well-behaved clients, and Vandal joins properly but then sends raw
 * bytes. The attack tests share one pattern: a bystander joins first, vandals come and go, and
 * ExpectOnly then proves that the bystander is the one player left and can still walk. Waiting on
 * the player keeps the server running, while a Vandal's transport moves only when its IsStillIn is
 * called.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Nuva.Game.Tests;

/// <summary>A dedicated server and its visitors on one stage, with real UDP on loopback between them.</summary>
public sealed class PlazaServerTests
{
    const string Secret = "hush";

    /// <summary>
    /// Digits past the tenth are cut, not rounded: -1.25 becomes -1.2, and 2.3f, stored just below
    /// 2.3, becomes 2.2. Anything beyond the range, infinity included, is held at 1023.9 with its
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(2.3f, -1.25f, false, 0x2200A001u, 2.2f, -1.2f)]
    [InlineData(12.75f, 3, true, 0x07030803u, 12.7f, 3)]
    [InlineData(-7.99f, 7.99f, true, 0x9901D807u, -7.9f, 7.9f)]
    [InlineData(1024, float.NegativeInfinity, false, 0x99FFE3FFu, 1023.9f, -1023.9f)]
    public void A_target_is_packed_to_the_tenth(float x, float y, bool running, uint packed, float wantedX, float wantedY)
    {
        // The cast lets the expected values be written as plain hex, since those from 0x80000000
        // up are negative as an int.
        Assert.Equal(packed, (uint)MultiplayerUtils.PackPosition(x, y, running));
        var unpacked = MultiplayerUtils.UnpackPosition((int)packed);
        Assert.True(Vector3.Distance(new(wantedX, wantedY, running ? 1 : 0), unpacked) < 1e-3);
    }

    [Fact]
    public void Only_a_fresh_ticket_gets_in_and_only_as_its_own_child() => FreshGame.Run(player =>
    {
        // Settings that ask for every address, with nothing else set, still report loopback.
        Assert.Equal(IPAddress.Loopback, new PlazaServerSettings { Listen = IPAddress.Any }.Listen);
        var plaza = new Plaza(player, Secret, capacity: 2);
        var now = Clock.Wall.GetUtcNow();
        string Ticket(int child) => PlazaTicket.Sign(child, now, Secret);

        // Signed one whole Lifetime ago, so it has run out by the time it is presented.
        var stale = PlazaTicket.Sign(7, now - PlazaTicket.Lifetime, Secret);
        // In order: no ticket, a ticket for 7 altered to begin with 8 under its old signature, one
        // signed with another secret, and one that has expired.
        string[] bad = ["", "8" + Ticket(7)[1..], PlazaTicket.Sign(7, now, "guess"), stale];
        Assert.All(bad, ticket => Assert.False(plaza.Knock(ticket).WasAdmitted));

        var (honest, liar) = (plaza.Knock(Ticket(7)), plaza.Knock(Ticket(8)));
        // Child 9 has a good ticket but finds both places taken. That 7 and 8 got in also shows
        // that the four refusals used up no place.
        Assert.Equal((true, true, false), (honest.WasAdmitted, liar.WasAdmitted, plaza.Knock(Ticket(9)).WasAdmitted));
        // Both claim to be child 7, but the second came in on a ticket for 8, so it is dropped and
        // the first is left alone with its claim.
        PlazaBot.OwnOf(honest).Say(PlazaBot.SetupPlayerID, writer => writer.Int(7));
        PlazaBot.OwnOf(liar).Say(PlazaBot.SetupPlayerID, writer => writer.Int(7));
        player.WaitLive(() => !liar.IsOpen && honest.Players.Count == 1 && PlazaBot.OwnOf(honest).ChildId == 7);

        // A second arrival of child 7 is admitted, and it is the older connection that closes. The
        // liar's departure left a place free for it.
        Assert.True(plaza.Knock(Ticket(7)).WasAdmitted);
        player.WaitLive(() => !honest.IsOpen);
    });

    [Fact]
    public void Invalid_records_and_targets_are_not_passed_on() => FreshGame.Run(player =>
    {
        var plaza = new Plaza(player);
        List<int> moves = [];
        var sender = PlazaBot.OwnOf(plaza.Knock(moved: (_, packed) => moves.Add(packed)));
        // Only the first record is valid. Each of the others breaks one limit: name length, level,
        // species, colour, number of clothes, or length of a clothing name.
        VevodData[] records =
        [
            new() { vevodExists = true, vevodName = "Pip ☀" }, new() { vevodName = new('x', 300) }, new() { vevodLevel = -1 },
            new() { species = (Vevod.Specie.Case)99 }, new() { color = (Vevod.Color.Case)(-5) },
            new() { vevodClothing = new string[40] }, new() { vevodClothing = ["", "", "", new('x', 300)] },
        ];
        foreach (var record in records)
            sender.Say(PlazaBot.SetupVevod, writer => writer.VevodData(record));
        // The bad target goes first and the good one last, so once a move arrives the list would
        // already show the NaN had it been passed on.
        sender.WalkTo(float.NaN, 1);
        sender.WalkTo(2, 1);

        player.WaitLive(() => moves.Count > 0);
        Assert.Equal([MultiplayerUtils.PackPosition(2, 1, false)], moves);
        // A client that joins afterwards learns the Vevod from the server, so it shows which
        // record was kept: still the first, its non-ASCII character intact.
        var latecomer = plaza.Knock();
        Assert.Equal("Pip ☀", ((PlazaBot)latecomer.Players[sender.NetworkId]).Vevod?.vevodName);
    });

    [Fact]
    public void Oversized_misplaced_and_flooding_messages_drop_their_sender_alone() => FreshGame.Run(player =>
    {
        var plaza = new Plaza(player);
        var bystander = plaza.Knock();
        var move = Message(PlazaBot.SetMovement, writer => writer.Vector(default).Bool(false));
        // Each entry is one vandal's whole script. They are, in order: an overlong name, a record
        // that stops after a huge number, a call meant for clients, a move one byte short, one
        // byte long, and with a wrong leading byte, then a flood of valid moves and a single
        // message of 500,000 bytes.
        byte[][][] attacks =
        [
            [Message(PlazaBot.SetupVevod, writer => writer.VevodData(new() { vevodName = new('x', 5000) }))],
            [Message(PlazaBot.SetupVevod, writer => writer.Bool(true).Bool(true).Int(1).Int(int.MaxValue))],
            [Message("RpcSetVevodMovement", writer => writer.Int(0))],
            [move[..^1]], [[.. move, 0]], [[0, .. move[1..]]],
            [.. Enumerable.Repeat(move, 1000)],
            [new byte[500_000]],
        ];
        foreach (var attack in attacks)
        {
            using var vandal = new Vandal(player, plaza.Port);
            Array.ForEach(attack, vandal.Send);
            // The condition also pumps the vandal's transport; without those calls its messages
            // would not go out.
            player.WaitLive(() => !vandal.IsStillIn());
        }

        Assert.Contains(player.Logged, line => line.EndsWith("RPC RpcSetVevodMovement called on server."));
        plaza.ExpectOnly(bystander);
    });

    [Fact]
    public void Mutated_messages_and_stray_datagrams_harm_nobody_else() => FreshGame.Run(player =>
    {
        // The fixed seed repeats the same sequence of mutations on each run, so a failure can be
        // replayed.
        var (plaza, luck) = (new Plaza(player), new Random(1));
        var bystander = plaza.Knock();
        byte[][] honest =
        [
            Message(PlazaBot.SetupVevod, writer => writer.VevodData(new() { vevodExists = true, vevodName = "Pip" })),
            Message(PlazaBot.SetMovement, writer => writer.Vector(new(1, 2)).Bool(true)),
        ];
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        for (var round = 0; round < 40; round++)
        {
            using var vandal = new Vandal(player, plaza.Port);
            for (var i = 0; i < 25; i++)
            {
                // Mostly among the arguments: a spoilt name would never get as far as the game's own code.
                var message = honest[round % 2].ToArray();
                // Rounds 0, 8, 16, 24 and 32 may spoil any byte, and being even they use the first
                // message. The other rounds start at index 23, so both messages must be longer
                // than 23 bytes.
                message[round % 8 == 0 ? luck.Next(message.Length) : luck.Next(23, message.Length)] = (byte)luck.Next(256);
                vandal.Send(message);

                var noise = new byte[luck.Next(1, 1400)];
                luck.NextBytes(noise);
                stranger.Send(noise, new IPEndPoint(IPAddress.Loopback, plaza.Port));
            }
            // Called for its pumping alone: the result is ignored, because a mutated message may
            // or may not get its sender dropped.
            vandal.IsStillIn();
            player.Frames(3);
        }
        plaza.ExpectOnly(bystander);
    });

    [Fact]
    public void A_players_mangled_datagrams_harm_nobody_else() => FreshGame.Run(player =>
    {
        var (plaza, luck) = (new Plaza(player), new Random(2));
        var bystander = plaza.Knock();
        for (var round = 0; round < 20; round++)
        {
            // Mangling is set only after the constructor has returned, by which time the vandal
            // has joined with unspoilt datagrams.
            using var vandal = new Vandal(player, plaza.Port) { Mangling = luck };
            for (var i = 0; i < 50 && vandal.IsStillIn(); i++)
            {
                vandal.Send(Message(PlazaBot.SetMovement, writer => writer.Vector(default).Bool(false)));
                player.Frames();
            }
        }
        plaza.ExpectOnly(bystander);
    });

    /// <summary>
    /// Builds a remote call as the server reads it: a kind byte, the command's name, then the
    /// arguments in the order written. Nothing checks that they suit the command, which is what
    /// lets the attacks misuse it.
    /// </summary>
    static byte[] Message(string command, Action<PacketWriter> arguments)
    {
        const byte remoteCall = 4;
        var writer = new PacketWriter().Byte(remoteCall).Text(command);
        arguments(writer);
        return writer.Written.ToArray();
    }

    sealed class Plaza(Player player, string? secret = null, int capacity = 20)
    {
        /// <summary>
        /// Port 0 asks the system for a free port, and the boot returns the one it got. The
        /// initialiser runs once, so one Plaza means one server.
        /// </summary>
        public int Port { get; } = NuvaGame.BootPlazaServer(
            player.Settings with { PLAZA_PORT = 0, PLAZA_CAPACITY = capacity },
            new() { Secret = secret, Listen = IPAddress.Loopback }) ?? 0;

        /// <summary>
        /// Returns once the server has decided either way, so the caller must look at WasAdmitted.
        /// </summary>
        public NetworkClient Knock(string ticket = "", Action<PlazaBot, int>? moved = null)
        {
            var client = PlazaBot.Connect(Port, ticket, moved);
            player.WaitLive(() => client.WasAdmitted || !client.IsOpen);
            return client;
        }

        /// <summary>
        /// Waits until the survivor counts one player, itself, and its own target is the new one.
        /// Any vandal still listed would keep this waiting.
        /// </summary>
        public void ExpectOnly(NetworkClient survivor)
        {
            var own = PlazaBot.OwnOf(survivor);
            own.WalkTo(3, 4);
            player.WaitLive(() => survivor.Players.Count == 1 && own.Target == MultiplayerUtils.PackPosition(3, 4, false));
        }
    }

    /// <summary>Joins properly, and then sends any bytes at all.</summary>
    sealed class Vandal : PacketLayerBase, IDisposable
    {
        readonly LiteNetManager transport;
        readonly LiteNetPeer server;

        /// <summary>
        /// Passes itself to the transport as its packet layer, so outgoing datagrams run through
        /// ProcessOutBoundPacket, and returns only when connected.
        /// </summary>
        public Vandal(Player player, int port) : base(extraPacketSizeForLayer: 0)
        {
            // The huge timeout keeps this side from giving up by itself while a test waits for the
            // server to drop it.
            transport = new(new EventBasedLiteNetListener(), this) { IPv6Enabled = false, DisconnectTimeout = int.MaxValue };
            transport.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
            server = transport.Connect(new IPEndPoint(IPAddress.Loopback, port), "");
            player.WaitLive(IsStillIn);
        }

        /// <summary>Spoils a byte of the transport's own header in every datagram.</summary>
        public Random? Mangling { get; set; }

        public override void ProcessInboundPacket(ref IPEndPoint from, ref byte[] data, ref int length) { }

        public override void ProcessOutBoundPacket(ref IPEndPoint to, ref byte[] data, ref int offset, ref int length)
        {
            // The bound keeps the write inside short datagrams: with a length of 3, the index is 0
            // to 2.
            if (Mangling is { } luck)
                data[offset + luck.Next(Math.Min(length, 6))] = (byte)luck.Next(256);
        }

        /// <summary>
        /// Reliable delivery also lets the transport split a message too big for one datagram.
        /// </summary>
        public void Send(byte[] message) => server.Send(message, DeliveryMethod.ReliableOrdered);

        /// <summary>
        /// More than a query: it handles waiting events and advances the transport by 16 ms,
        /// whatever time has really passed. Call it repeatedly for traffic to flow.
        /// </summary>
        public bool IsStillIn()
        {
            transport.PollEvents();
            transport.ManualUpdate(16);
            return server.ConnectionState == ConnectionState.Connected;
        }

        public void Dispose()
        {
            // Cleared first so that the goodbye sent on stopping is not spoilt.
            Mangling = null;
            transport.Stop();
        }
    }
}
