using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

// Taps travel as counts: the player's are pushed once a second, and the room's are played one by one at a capped rate.
public sealed partial class EmoticonSender
{
    private const float TimeBetweenEmoticonPushToSocket = 1;

    private readonly Queue<string> emoticonsQueue = [];
    private bool canAddNewEmot = true;
    private bool useSimulationData;

    /// <summary>From now on the socket's records are ignored.</summary>
    public void TurnSimulationOn() => useSimulationData = true;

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
        foreach (var (name, type) in emoticonParticleByName)
        {
            if (type.NbToSend > 0)
            {
                SocketIOConnector.EmitEvent(
                    LiveIOData.COUNTER_EMOTICON,
                    new Emoticon_CS { type = LiveIOData.COUNTER_EMOTICON, counterName = name, number = type.NbToSend, room = Room });
                type.NbAlreadySent += type.NbToSend;
                type.NbToSend = 0;
            }
        }
    }

    private void TryToDisplayEmot()
    {
        if (IsDestroyed || !Object.ActiveInHierarchy || !canAddNewEmot || !emoticonsQueue.TryDequeue(out var name))
        {
            return;
        }

        canAddNewEmot = false;
        var type = emoticonParticleByName.GetValueOrDefault(name);
        if (type is { NbAlreadySent: > 0 })
        {
            // The player's own tap has come back; it flew when it was made.
            type.NbAlreadySent--;
        }
        else
        {
            type?.ParticleSystem.Emit(1);
        }

        this.Pace(AppSettings.LiveEmotsRate, DisplayNextEmot);
    }

    private void DisplayNextEmot()
    {
        canAddNewEmot = true;
        TryToDisplayEmot();
    }
}
