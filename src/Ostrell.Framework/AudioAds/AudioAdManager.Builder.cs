/*
 * Fills in the private fields of one AudioAdManager through chained setters and hands it out from
 * Build, which insists on the app key. Build does not start the manager: Init still has to be
 * called.
 */
using Ostrell.Consent;
using Ostrell.Utilities;

namespace Ostrell.AudioAds;

public sealed partial class AudioAdManager
{
    /// <summary>Puts the manager together. Only the app key is mandatory.</summary>
    public sealed class AudioAdManagerBuilder
    {
        /// <summary>
        /// Build returns this same instance each time, and a setter called after Build changes the
        /// manager already handed out.
        /// </summary>
        private readonly AudioAdManager manager = new();

        public AudioAdManagerBuilder SetConfig(string apiKey, string? iosStoreID, float delayMuteBtn)
        {
            (manager.apiKey, manager.iosStoreID, manager.delayMuteBtn) = (apiKey, iosStoreID, delayMuteBtn);
            return this;
        }

        public AudioAdManagerBuilder SetLogEnabled(bool isLogEnabled)
        {
            manager.isLogEnabled = isLogEnabled;
            return this;
        }

        public AudioAdManagerBuilder SetAppReadyForSale(bool isAppReadyForSale)
        {
            // Stays false unless set here, and Init then does nothing.
            manager.isAppReadyForSale = isAppReadyForSale;
            return this;
        }

        public AudioAdManagerBuilder UseIabConsentManager(IIabConsentManager iabConsentManager)
        {
            manager.iabConsentManager = iabConsentManager;
            return this;
        }

        public AudioAdManagerBuilder UseTracker(ITracker tracker)
        {
            manager.tracker = tracker;
            return this;
        }

        public AudioAdManager Build()
        {
            if (string.IsNullOrWhiteSpace(manager.apiKey))
            {
                throw new InvalidOperationException("AudioAdManagerBuilder - The app key is missing..");
            }

            // Only a warning, because ads can play without a consent manager; UpdateConsent then
            // returns early and passes no consent to the SDK.
            if (manager.iabConsentManager is null)
            {
                Log.Warning("AudioAdManagerBuilder - The consent manager is missing..");
            }

            // Calls to the tracker are null-conditional, so without one the events are just not
            // tracked.
            if (manager.tracker is null)
            {
                Log.Warning("AudioAdManagerBuilder - The tracker is missing..");
            }

            return manager;
        }
    }
}
