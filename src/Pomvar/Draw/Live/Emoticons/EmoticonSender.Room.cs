using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

// Taps travel as counts: the player's are pushed once a second, and the room's are played one by one at a capped rate.
public sealed partial class EmoticonSender
{
    private const float TimeBetweenEmoticonPushToSocket = 1;

    private readonly Queue<string> emoticonsQueue = [];
    private readonly Dictionary<string, int> nbEmoticonToSendByName = [];

    /// <summary>Taps that were pushed, and whose echo from the server is still to be skipped.</summary>
    private readonly Dictionary<string, int> nbEmoticonAlreadySentByName = [];

    private bool needToSendEmoticon;
    private bool canAddNewEmot = true;

    public void HandleEmoticonSC(Emoticon_SC message)
    {
        var cap = AppSettings.LiveMaxQueueSizeEmots;
        if (IsSilent)
        {
            emoticonsQueue.Clear();
        }
        else if (message.emoticonCounterByName is { } counts && emoticonsQueue.Count < cap)
        {
            List<string> types = [.. counts.SelectMany(count => Enumerable.Repeat(count.Key, Math.Clamp(count.Value, 0, cap)))];
            types.Shuffle();
            foreach (var type in types.Take(cap - emoticonsQueue.Count))
            {
                emoticonsQueue.Enqueue(type);
            }

            TryToDisplayEmot();
        }
    }

    private void SendEmoticons()
    {
        if (!needToSendEmoticon)
        {
            return;
        }

        foreach (var (name, taps) in nbEmoticonToSendByName.Where(type => type.Value > 0).ToList())
        {
            Emoticon_CS push = new() { type = LiveIOData.COUNTER_EMOTICON, counterName = name, number = taps, room = Room };
            SocketIOConnector.EmitEvent(LiveIOData.COUNTER_EMOTICON, push);
            nbEmoticonAlreadySentByName[name] += taps;
            nbEmoticonToSendByName[name] = 0;
        }
    }

    private void TryToDisplayEmot()
    {
        if (IsDestroyed || !Object.ActiveInHierarchy || !canAddNewEmot || !emoticonsQueue.TryDequeue(out var name))
        {
            return;
        }

        canAddNewEmot = false;
        if (nbEmoticonAlreadySentByName.GetValueOrDefault(name) > 0)
        {
            // The player's own tap has come back; it flew when it was made.
            nbEmoticonAlreadySentByName[name]--;
        }
        else
        {
            emoticonParticleByName.GetValueOrDefault(name)?.ParticleSystem.Play();
        }

        this.Pace(AppSettings.LiveEmotsRate, DisplayNextEmot);
    }

    private void DisplayNextEmot()
    {
        canAddNewEmot = true;
        TryToDisplayEmot();
    }
}
