/*
 * Turns taps into counts per emoticon type and keeps the player's choice between sessions. A tap
 * flies at once from the local emitter and raises a counter, which a repeating call pushes to the
 * room; incoming counts are queued and played by each type's own emitter. Waking restores the
 * choice and fills the emitter and counter tables that both paths share. The button accepts taps
 * only while connected.
 */
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>The emoticon button: a tap sends the chosen one, a long press opens the list, and the room's own fly up from it.</summary>
public sealed partial class EmoticonSender : LiveIOEventReceiver
{
    public const string EMOT_SELECTED_TYPE_KEY = "EMOT_SELECTED_KEY";

    /// <summary>While it works, the button lies above the mid-draw panel's veil.</summary>
    public const int ConnectedSortingOrder = 10;

    private const float LongPressHoldTime = 0.5f;
    private const int FirstEntryIndex = 2;
    /// <summary>
    /// Counts from the list's first child: tail 0, plate 1, "silent" 2, "happy" 3.
    /// </summary>
    private const int DefaultEntryIndex = 3;

    private readonly Dictionary<string, EmoticonParticle> emoticonParticleByName = [];
    private Emoticon? currentEmoticon;
    private bool isEmoticonListVisible;

    /// <summary>Held while the list is open, so that the back key folds it rather than leaving the show.</summary>
    private BackButtonHandler? listBackHandler;

    private bool IsSilent => currentEmoticon?.TypeName == Emoticon.SilentTypeName;

    private IEnumerable<Emoticon> Entries => emoticonListGO.Children.Skip(FirstEntryIndex).Select(child => child.Get<Emoticon>()!);

    public void SendEmoticon()
    {
        // With "silent" chosen, a tap opens the list, since there is nothing to send. If the list
        // is already open, the tap folds it and finds no emitter for "silent" below.
        if (IsSilent && !isEmoticonListVisible)
        {
            ShowList(true);
            return;
        }

        ShowList(false);
        if (currentEmoticon is not null && emoticonParticleByName.TryGetValue(currentEmoticon.TypeName, out var type))
        {
            Audio.Play(Sounds.Emoticon, volume: 0.6f);
            nbEmoticonToSendByName[currentEmoticon.TypeName]++;
            needToSendEmoticon = true;
            localEmoticonParticleSystem.Sprite = type.Emoticon.ParticleMaterial;
            localEmoticonParticleSystem.Emit(1);
        }
    }

    public void ChangeCurrentEmoticon(Emoticon newEmoticon)
    {
        // Nothing is chosen yet when waking makes the first call, so restoring the choice neither
        // clicks nor counts as a switch.
        if (currentEmoticon is not null)
        {
            Audio.Play(Sounds.Click, volume: 0.5f);
            // Must run before the field changes, as IsSilent still describes the old choice. Going
            // from "silent" to "heart" tracks "Emoticon/On"; "heart" to "thumb" tracks nothing.
            if (IsSilent != (newEmoticon.TypeName == Emoticon.SilentTypeName))
            {
                TrackerManager.TrackEvent(IsSilent ? "Emoticon/On" : "Emoticon/Off");
            }
        }

        Preferences.SetString(EMOT_SELECTED_TYPE_KEY, newEmoticon.TypeName);
        currentEmoticon = newEmoticon;
        currentEmoticonImage.Sprite = newEmoticon.SelectedSprite;
        ShowList(false);
    }

    protected override void Wake()
    {
        base.Wake();
        var stored = Preferences.GetString(EMOT_SELECTED_TYPE_KEY);
        var fallback = emoticonListGO.Children[DefaultEntryIndex].Get<Emoticon>()!;
        // A missing or unknown stored name matches no entry and gives the default.
        ChangeCurrentEmoticon(Entries.FirstOrDefault(entry => entry.TypeName == stored) ?? fallback);
        foreach (var entry in Entries.Reverse().Where(entry => entry.TypeName != Emoticon.SilentTypeName))
        {
            var emitter = RoomEmitter(entry.ParticleMaterial);
            particleSystemContainer.With(emitter);
            emoticonParticleByName[entry.TypeName] = new(entry, emitter);
            // Both counters need a starting zero, because raising a missing dictionary key throws.
            nbEmoticonToSendByName[entry.TypeName] = nbEmoticonAlreadySentByName[entry.TypeName] = 0;
        }
    }

    protected override void Begin() => Every(TimeBetweenEmoticonPushToSocket, TimeBetweenEmoticonPushToSocket, SendEmoticons);

    protected override void AddEventListener()
    {
        Listen<Emoticon_SC>(LiveIOData.COUNTER_EMOTICON, HandleEmoticonSC);
        WatchConnection(isConnected =>
        {
            button.Interactable = isConnected;
            senderDisabled.SetActive(!isConnected);
            canvas.SortingOrder = isConnected ? ConnectedSortingOrder : 0;
        });
    }

    private void HandleClick()
    {
        // Without this check, the release after a long press would fold the list it had just
        // opened and send an emoticon.
        if (!longPress.HasFired)
        {
            SendEmoticon();
        }
    }

    private void ShowList(bool shows)
    {
        // Asking for the current state does nothing, so each send can fold the list without
        // replaying the transition.
        if (shows != isEmoticonListVisible)
        {
            isEmoticonListVisible = shows;
            transitionEmoticonList.Play(shows);
            listBackHandler?.Remove();
            listBackHandler = shows ? Object.Add(new BackButtonHandler(() => ShowList(false))) : null;
        }
    }
}
