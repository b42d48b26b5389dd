/*
 * Keeps the connected peers with their channels and passes chat messages to the peers that a test
 * picks out. The hub adds a peer before it makes any other call for it and removes it on
 * disconnect. One gate guards the table and is held while posting, so messages are posted to all
 * receivers in the same sequence.
 */
using Qelvora.Protocol;

namespace Qelvora.Server;

/// <summary>Passes messages to whoever is connected, in one order for all. It keeps no history.</summary>
internal sealed class ChatExchange
{
    private readonly Dictionary<Peer, HashSet<string>> channelsByPeer = [];
    private readonly Lock gate = new();

    public void Add(Peer peer)
    {
        lock (gate)
            channelsByPeer.Add(peer, []);
    }

    public void Remove(Peer peer)
    {
        lock (gate)
            channelsByPeer.Remove(peer);
    }

    public void Subscribe(Peer peer, string channel)
    {
        lock (gate)
        {
            // A peer already removed, or at its channel limit, gets no confirmation; below the
            // limit, a repeated subscription is confirmed again.
            if (!channelsByPeer.TryGetValue(peer, out var channels) || channels.Count >= ChatWire.MaxChannels)
                return;
            channels.Add(channel);
            peer.Post(ChatWire.Subscribe, [channel], channel.Length);
        }
    }

    public void Unsubscribe(Peer peer, string channel)
    {
        lock (gate)
        {
            if (channelsByPeer.GetValueOrDefault(peer)?.Remove(channel) == true)
                peer.Post(ChatWire.Unsubscribe, [channel], channel.Length);
        }
    }

    public void Publish(Peer sender, string channel, string text)
    {
        // Send takes the gate again, which a Lock allows its holder, so membership cannot change
        // between this check and the posting.
        lock (gate)
        {
            if (channelsByPeer.GetValueOrDefault(sender)?.Contains(channel) == true)
                Send(
                    peer => channelsByPeer[peer].Contains(channel),
                    ChatWire.Publish,
                    [channel, sender.Member.Name, text],
                    text.Length
                );
        }
    }

    /// <summary>
    /// The sender's own connections get a copy too.
    /// </summary>
    public void Whisper(Peer sender, string recipient, string text) =>
        Send(
            peer => peer.Member.Name == recipient || peer.Member.Name == sender.Member.Name,
            ChatWire.Whisper,
            [sender.Member.Name, recipient, text],
            text.Length
        );

    public void SetStatus(Peer sender, int status) =>
        Send(
            peer => peer != sender && peer.Member.Name == sender.Member.Name,
            ChatWire.SetStatus,
            [sender.Member.Name, status],
            size: 0
        );

    private void Send(Func<Peer, bool> gets, string method, object[] arguments, int size)
    {
        // Built once and shared by the receivers.
        var message = Peer.Message(method, arguments);
        lock (gate)
        {
            foreach (var peer in channelsByPeer.Keys.Where(gets))
                peer.Post(message, size);
        }
    }
}
