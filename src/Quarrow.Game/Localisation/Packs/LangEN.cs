/*
 * Supplies the English texts the player reads, each as a read-only property overriding a key of
 * Lang. Lang builds one instance, keeps it first in its table and returns it from Lang.Get for
 * code 1, and also when the code is not valid and no pack has been made current. The class has no
 * fields and its properties return constants, so one instance serves any reader in any order.
 * Numbers and button captions are typed into the sentences, so they must be kept in step by hand
 * with what they describe. A caller that stores a string goes on showing English after the
 * language changes.
 */
namespace Quarrow.Game.Localisation.Packs;

/// <summary>The English texts.</summary>
public sealed class LangEN : Lang
{
    /// <summary>
    /// An override compiles only while Lang declares a member of this exact name and type. A key is
    /// therefore renamed in Lang and in its packs together, with its spelling and letter case kept
    /// as they stand.
    /// </summary>
    public override string kristalharcamakeminmi => "Are you sure you want to spend crystals to build the structure right away?";
    public override string sureyibekleme => "You can spend crystals or watch ads without waiting for the time.";
    public override string Ayarlar => "Settings";
    /// <summary>
    /// The İ is the dotted capital letter, quoted as the caption of the button the player should
    /// press. The two halves are joined with nothing between them, so the space that opens the
    /// second half is what keeps "button" and "next" apart.
    /// </summary>
    public override string Subtitleayarlar =>
        "If you are going to use the cloud system for the first time, please follow the instructions by clicking the İ button"
        + " next to save.";
    public override string Rateus => "Rate Us";
    public override string MusicandSoundEffecT => "Sound and Music";
    public override string GraphicQuality => "Graphics Quality";
    public override string CloudSaveLoad => "Cloud System";
    public override string usernametext => "Username";
    public override string Pincodetext => "PIN Code";
    /// <summary>
    /// Subtitleayarlar and infoCloudSaveSubtitle send the player to this button by its caption, so
    /// a new word here needs the same word in both of them.
    /// </summary>
    public override string Savetext => "Save";
    /// <summary>
    /// The download instructions in infoCloudLoadSubtitle name the button by this caption. Change
    /// the two together.
    /// </summary>
    public override string Loadtext => "Download";
    /// <summary>
    /// Does not say which entry is wrong, so the one text fits a bad username and a bad PIN alike.
    /// </summary>
    public override string BirHataOldu => "Please check the information.";
    public override string LanguageSupport => "Languages and Support";
    public override string Supportext => "Support";
    public override string NotificationText => "Offline Earnings Notifications";
    public override string Digerleri => "Others";
    /// <summary>
    /// low, mid and high are the captions of one setting. infografiktitle repeats SUPER, and
    /// infografiksubtitle repeats both SUPER and MEDIUM, so renaming a level here leaves those two
    /// speaking of a level the player cannot find.
    /// </summary>
    public override string low => "LOW";
    public override string mid => "MEDIUM";
    public override string high => "SUPER";
    public override string infografiktitle => "SUPER GRAPHIC";
    /// <summary>
    /// The capitals are typed in and nothing in this class changes case, so a replacement has to be
    /// typed in capitals as well to match its title.
    /// </summary>
    public override string infografiksubtitle =>
        "SUPER GRAPHICS SETTING CAN DRAIN YOUR BATTERY FASTER.YOUR PHONE MAY HEAT A LITTLE BECAUSE IT TRIES TO PROVIDE BEST "
        + "GRAPHICS. YOU CAN SWITCH TO A MEDIUM GRAPHICS SETTING AND ENJOY THE GAME FOR LONGER ON A COLD PHONE.";
    public override string RateusTitle => "RATE US!";
    public override string RateUsSubtitle => "We liked you boss and we hope you like our game. Share your thoughts with us!";
    public override string RateusBtnText => "OKAY";
    /// <summary>
    /// Holds the word alone, with no amount and no placeholder for one. Code that shows an amount
    /// has to place it beside this text, and the same goes for infoboxcrystal.
    /// </summary>
    public override string infoboxeklendi => "Earned";
    public override string infoboxcrystal => "Collected";
    public override string infoboxunlu => "The Golden Whale Arrived.";
    public override string infoboxgorevtamamlandi => "A task has been completed.";
    public override string instaTitle => "FOLLOW US";
    /// <summary>
    /// The 50 is only wording: changing it here does not change what is paid out. The French pack
    /// states the same amount, so a new reward means editing the packs as well as the rule.
    /// </summary>
    public override string instaSubtitle => "And Earn 50 Crystals";
    public override string infoCloudtitle => "CLOUD SYSTEM";
    public override string infoCloudSubtitle =>
        "Save your game progress to the cloud and download it whenever you want or move it to another device, pick up where "
        + "you left off.";
    public override string infoCloudSavetitle => "SAVE YOUR PROGRESS";
    /// <summary>
    /// The four digits are stated here and again in infoCloudLoadSubtitle, but nothing in this
    /// class checks a PIN. If the accepted length changes, both sentences have to follow.
    /// </summary>
    public override string infoCloudSaveSubtitle =>
        "To create a new account, enter a name and 4-digit PIN, then press the save button.";
    public override string infoCloudLoadtitle => "DOWNLOAD YOUR PROGRESS";
    public override string infoCloudLoadSubtitle =>
        "To download your registered account, enter your previously entered name and 4-digit PIN code, then press the "
        + "download button.";
    public override string leaderboardname => "CREATE A NAME";
    public override string namebutondone => "CREATE";
    public override string youcantchange => "You can't change your name later.";
    public override string leaderboardtitle => "THE LIST OF BESTS";
    public override string reputationtitle => "Reputation";
    /// <summary>
    /// Describes a product added to a running score. By this wording an action worth 2 in a camp of
    /// quality 3 adds 6, so better quality raises the gain from later actions. Reword it if the
    /// scoring changes.
    /// </summary>
    public override string reputationsubtitle =>
        "Every action a camper makes is multiplied by the quality of the camp and added to the reputation score. Reputation "
        + "score is highly affected by the quality.";
    public override string kapatma => "Do not close the game during the loading phase!";
    /// <summary>
    /// In this pack the numbered loading lines run from 2 to 6. The number is part of the key, so a
    /// line cannot be renumbered here alone.
    /// </summary>
    public override string yukleniyor2 => "Reputation score is loading.";
    public override string yukleniyor3 => "The walls are being painted";
    public override string yukleniyor4 => "Permanent upgrades are being installed.";
    public override string yukleniyor5 => "Tasks are being checked.";
    public override string yukleniyor6 => "Cutting the ribbon.";
    public override string isim_dagbisikleti => "Mountain Bike";
    public override string isim_dagtirmanis => "Mountain Climbing";
    public override string isim_zipline => "Zipline";
    public override string isim_bungee => "High jump";
    public override string isim_duvartirmanis => "Wall Climbing";
    public override string isim_roller => "Roller Coaster";
    public override string isim_ressam => "Painting Area";
    public override string build => "Build";
    public override string hire => "Hire";
    /// <summary>
    /// Returns the same word as musteri, just as upgrade and upgisletmeupgtext agree. They are
    /// separate keys, so another pack may word each place differently, and merging two because they
    /// match in English would take that away.
    /// </summary>
    public override string customer => "Camper";
    public override string upgrade => "Upgrade";
    public override string Pspeed => "Transaction Speed";
    /// <summary>
    /// This key gives "Earnings", while the key named Earnings gives "Earning". Choose between them
    /// by the text and not by the name.
    /// </summary>
    public override string kazanc => "Earnings";
    public override string reklam => "Advertising";
    public override string levelupgrade => "Upgrade Level";
    public override string kurulanyapi => "Building";
    public override string isealinan => "Hired";
    public override string totalproccess => "Operating Speed";
    /// <summary>
    /// dakikaUzun is the long form and dakikaKisa the short one. Both are fixed words without a
    /// number, so the count comes from the caller and the word does not change with it.
    /// </summary>
    public override string dakikaUzun => "Minutes";
    public override string dakikaKisa => "min";
    public override string merkezgiristitle => "UPGRADE RECEPTION";
    public override string merkezgirisegitim => "EDUCATE";
    public override string merkezgirisbuilding => "RECEPTIONIST";
    public override string merkezgirisbuildingsubtitle => "Hire";
    public override string merkezgirisreklam => "ADVERTISING";
    public override string wctitle => "WC";
    public override string wcgelistirme => "COMFORT";
    public override string wcbuild => "BUILD A WC";
    public override string wcbuildsubtitle => "WC Booth";
    public override string temizliktitle => "JANITORS";
    public override string temizlikgelistir => "MATERIAL";
    public override string temizlikcihire => "CLEANER";
    public override string temizlikcisubtitle => "New Cleaner";
    public override string temizlikciyenimalzeme => "New Materials";
    public override string camasirtitle => "LAUNDROMAT";
    public override string camasirgelistir => "QUALITY";
    public override string camasirbuild => "WASHING MACH.";
    public override string camasirsubtitle => "New Machine";
    public override string eglenceLockersubtitle => "BUILDING IN PROGRESS";
    public override string eglenceLockerCrystalPay => "Instant Installation";
    /// <summary>
    /// The minus sign and the 10 are part of the caption and subtract nothing. The key carries the
    /// number too, so a different step would leave the name as well as the text out of date.
    /// </summary>
    public override string eglenceLockerAdver10min => "-10 Minutes";
    public override string eglenceLockerWatchAd => "Watch an Ad";
    public override string eglencesatinalsubtitle =>
        "Add an activity place to your camp. Build and start making extra money instantly.";
    public override string eglencesatinalbtn => "BUY";
    public override string exchangereklamititle => "EXCHANGE THE CRYSTALS";
    public override string exchangereklamsubtitle => "Speed up improvements by exchanging your crystals to cash.";
    public override string exchange => "Exchange";
    public override string hizmetkapasitesi => "Service Capacity";
    public override string upgisletmeupgtext => "Upgrade";
    public override string upgisletmelevel => "Level";
    /// <summary>
    /// Gives the same word as wcgelistirme. YemekCesitliliktitle has a similar name but gives
    /// "VARIATION", so the two are not interchangeable.
    /// </summary>
    public override string upgcesitliliktitle => "COMFORT";
    public override string upgegitimtitle => "IMPROVEMENT";
    public override string cadirbuildtitle => "BUILD A TENT";
    /// <summary>
    /// The size of the tent is typed into the sentence and not read from the tent, so a change of
    /// capacity has to be made here too.
    /// </summary>
    public override string cadirbuildsubtitle => "Build a 3 people tent here.";
    public override string onenightearning => "Earning Per Night";
    public override string cadirbolgesi => "CAMPSITE";
    public override string permanenttitle => "PERMANENT UPGRADES";
    /// <summary>
    /// Promises that these upgrades outlast a move to a new zone. gecissubtitle makes the same
    /// promise from the other side, by listing what is lost, so the two must agree with each other
    /// and with what the move resets.
    /// </summary>
    public override string permanentsubtitle =>
        "The upgrades you make here are permanent and have a percentage effect. These upgrades will be effective even if you "
        + "switch to a new zone.";
    public override string permanenthiztitle => "PROCESS SPEED";
    public override string permanenthizsubtitle => "Permanently increase transaction speed of the zone";
    public override string permanentbilettitle => "INCOME";
    public override string permanentbiletsubtitle => "Permanently increase the zones income.";
    public override string permanentreptitle => "REPUTATION";
    public override string permanentrepsubtitle => "Permanently increase the reputation score you will have.";
    /// <summary>
    /// Spelled with a double t, unlike permanentreklamsubtitle beside it. A search for one spelling
    /// will miss the other.
    /// </summary>
    public override string permanentreklamttitle => "ADVERTISING";
    public override string permanentreklamsubtitle => "Permanently increase the number of people coming to the campsite.";
    public override string permanentinsanhiztitle => "CAMPER SPEED";
    public override string permanentinsanhizsubtitle => "Permanently increase the campers speed.";
    public override string gecistitle => "NEW CAMP ZONE";
    public override string gecissubtitle =>
        "You can move to a new camp zone by purchasing.You will lose everything you've purchased except your permanent "
        + "upgrades and you will start over. But you will earn more money, discover new zones and have a different campsite.";
    public override string sonraki => "Next";
    /// <summary>
    /// This pack does not override ZoneTitle, so the way the zone word and a place name are joined
    /// in English is decided by the implementation inherited from Lang.
    /// </summary>
    public override string sahili => "ZONE";
    public override string gecissahilsubtitle => "To move to a new zone, you need to serve a certain number of campers.";
    public override string profit => "Profit";
    /// <summary>
    /// Leads up to a count but does not contain it. The caller has to show the number separately,
    /// since the text has no placeholder to fill.
    /// </summary>
    public override string yenibirgolgebtn => "The number of campers to be served for the new zone...";
    public override string yenibolumyok => "New zones will be added in next upgrade.";
    public override string MusicSwitch => "Music";
    public override string EffectsSwitch => "Sound Effects";
    public override string LanguageTitle => "Language";
    public override string FollowLink => "Follow Us";
    public override string PrivacyTitle => "Privacy";
    /// <summary>
    /// Tells the player what is stored on the computer and which features may contact a server. A
    /// change to saving, to the leaderboard or to the cloud system can make it untrue, so reread it
    /// with such a change, in each pack.
    /// </summary>
    public override string PrivacyText =>
        "Quarrow shows no advertisements and sends no analytics. Your camp is saved on this computer."
        + " Only the leaderboard and the cloud system can send anything to a server.";
    public override string PrivacyPolicy => "Privacy Policy";
    public override string CreditsTitle => "Credits";
    public override string CreditsText => "Designed, drawn and composed by the Quarrow team. Thank you for playing!";
    public override string QuestsNone => "This camp has outgrown every task. There is none to collect.";
    public override string SubscribeTitle => "SUBSCRIBE";
    /// <summary>
    /// The key reads like a state already reached, but the text is an instruction to the player.
    /// </summary>
    public override string TentAreasReached => "Build a tent in the last campsite.";
    public override string MoveCamp => "MOVE THE CAMP";
    public override string RegionPineCove => "PINE COVE";
    public override string RegionPalmLagoon => "PALM LAGOON";
    public override string RegionAutumnFjord => "AUTUMN FJORD";
    public override string RegionRedRockOasis => "RED ROCK OASIS";
    public override string RegionBlossomVolcano => "BLOSSOM VOLCANO";
    /// <summary>
    /// Titles and subtitles of the offers are paired by their number, from 1 to 5. Number 4, for
    /// instance, joins "HIGH INCOME" to the promise of 2x earnings, so moving a text to another
    /// number puts an offer under the wrong heading.
    /// </summary>
    public override string rewardadstitle1 => "GOLDEN WHALE";
    public override string rewardadstitle2 => "DAILY VISITORS";
    public override string rewardadssubtitle1 => "Watch a video ad to get the Golden Whale reward.";
    public override string rewardadssubtitle2 => "Watch a short video ad to get crowded visitors.";
    public override string rewardadstitle3 => "NO WAITING!";
    public override string rewardadssubtitle3 => "Watch a video ad to get 3X speed.";
    public override string rewardadstitle4 => "HIGH INCOME";
    public override string rewardadssubtitle4 => "Watch a video ad to get 2x Earning.";
    public override string rewardadstitle5 => "SUNRISE";
    public override string rewardadssubtitle5 => "Watch a video Ad for instant sunrise.";
    public override string rewardadssubtitle5reward => "Sunrise";
    public override string maybelater => "Maybe Later";
    /// <summary>
    /// Despite the key, the caption speaks of the reward and not of an ad. The caption that does
    /// say "Watch an Ad" is eglenceLockerWatchAd.
    /// </summary>
    public override string watchads => "Get Reward";
    public override string musteri => "Camper";
    /// <summary>
    /// The 120 seconds are fixed wording: the text neither counts down nor reads a timer. A new
    /// duration has to be typed in here and in the other packs.
    /// </summary>
    public override string beklemekyok => "Super speed for 120 seconds";
    public override string offlinetitle => "WELCOME BOSS!";
    public override string offlinesubtitle => "The campsite stayed open and made us some money when you were away.";
    /// <summary>
    /// The multiplier stands in the key and in the caption, as in al3x, but neither applies it.
    /// Code that picks one of the two captions must multiply by the same number itself.
    /// </summary>
    public override string al2x => "GET 2X";
    public override string al3x => "GET 3X";
    public override string crystal20 => "20 Crystals";
    /// <summary>
    /// States the cap as finished text. Raising the real limit without editing this would leave the
    /// player reading the old one.
    /// </summary>
    public override string offlinelimit => "2 HOUR LIMIT";
    public override string asistan => "Assistant";
    public override string closetitle => "EXIT";
    public override string closesubtitle => "Are you sure you want to quit the game?";
    public override string yes => "YES";
    public override string no => "NO";
    public override string gorevtitle => "TASKS";
    public override string gorevsubtitle =>
        "Complete the tasks and collect crystals.New tasks will be added as you complete the existing ones.";
    /// <summary>
    /// A second wording for a finished task, beside infoboxgorevtamamlandi. This one speaks of "the
    /// task", so it suits a place where the player can see which task is meant, and the other
    /// speaks of "a task".
    /// </summary>
    public override string gorevtamamlandi => "The task is completed.";
    public override string collectgorev => "Collect";
    public override string satisgorevtitle => "CAMPER TASK";
    public override string satisgorevsubtitle => "Serve the campers.";
    public override string satilanyemegorevktitle => "FOOD SECTION";
    public override string satilanyemekgorevsubtitle => "Serve in food section.";
    public override string encokupgradegorevtitle => "THE BEST CAMPSITE";
    public override string encokupgradegorevsubtitle => "Upgrade any campsite.";
    public override string denizegireninsangorevtitle => "SWIMMERS";
    public override string denizegireninsangorevsubtitle => "The number of campers who swim.";
    public override string wcgireninsangorevtitle => "WC USAGE";
    public override string wcgireninsangorevsubtitle => "The number of campers who used the wc.";
    public override string camasirgireninsangorevtitle => "LAUNDROMAT";
    public override string camasirgireninsangorevsubtitle => "The number of campers who did their laundry.";
    public override string restoranheadertitle => "FOOD SECTION";
    public override string Earnings => "Earning";
    public override string Chair => "Chair";
    public override string YemekCesitliliktitle => "VARIATION";
    public override string MasaSatinaltitle => "PICNIC TABLE";
    public override string MasaSatinalsubtitle => "New Table";
    public override string Yenibirseftitle => "BUILD A BENCHTOP";
    public override string Yenibirsefsubtitle => "New Benchtop";
    public override string buy => "Buy";
    /// <summary>
    /// The guide texts form one story in the order of their numbers, from the first tent to the new
    /// zone. Text 3 asks for the reception upgrade and text 4 reports it done and turns to the
    /// cleaners, so swapping two would announce a step before it was asked for.
    /// </summary>
    public override string guidetext1 =>
        "Welcome boss. I found a campsite like you wanted. There is a lot of work waiting, let's get to work now. Let's start"
        + " by building our first tent. ";
    public override string guidetext2 =>
        "Our first tent was successfully set up. Now the campers can come. Campers usually stay for 1 or 2 days and pay the "
        + "daily tent fee.";
    public override string guidetext3 =>
        "Now we should upgrade the reception. Let's educate the employees. The education upgrade will be applied to new "
        + "employees you hire.";
    public override string guidetext4 =>
        "The receptionist got his speed training. Now incoming campers can register faster. Now let's train cleaners.";
    /// <summary>
    /// The booth is the item that wcbuildsubtitle offers under "BUILD A WC". Keep the two names
    /// alike so that the player can find what the guide asks for.
    /// </summary>
    public override string guidetext5 =>
        "Great! There is no WC in our campsite. Let's build a Wc Booth. I think we can earn money from this.";
    public override string guidetext6 =>
        "Super... We're almost ready. The campsite looks perfect. Do not forget to advertise from reception and add new tents"
        + " to you campsite.";
    public override string guidetext7 =>
        "Boss, I'm leaving now. I'm sure you'll find ways to make us tons of money. I'll be here whenever you need me.";
    /// <summary>
    /// Teaches the rule that four tents in one campsite open the next. The 4 is typed in, so it has
    /// to follow any change to that threshold.
    /// </summary>
    public override string guidetext8 =>
        "Boss, i see that a new campsite is opened. You can add new tents there.  Remember, when you set 4 tents up in a "
        + "campsite, a new campsite opens.";
    public override string guidetext9 =>
        "Hi Boss. You finally have enough money to open a food section. Let's build a benchtop and fill campers bellies.";
    public override string guidetext10 =>
        "Boss, i guess the sea is not enough for campers to clean themselves. Let's build a laundromat and help them to "
        + "clean.";
    /// <summary>
    /// Tells the player that 50 campers completed the first task. The sentence is right only while
    /// the first task asks for that number.
    /// </summary>
    public override string guidetext11 =>
        "Yes. We've served 50 campers and completed our first task. Let's collect crystals and open new tasks.";
    public override string guidetext12 =>
        "Hi boss, we finally served enough campers to move to a new zone. You can switch to the new zone at any time from the"
        + " flag icon above.";
    public override string guidetext13 =>
        "Welcome to the new zone, boss. Let's set up the first tent and start working here. Good days await us.";
    public override string nametitle => "NAME YOUR CAMP";
    /// <summary>
    /// Announces the limit of six characters but does not enforce it. The input field and this
    /// sentence need the same number, or a name the text allows could be refused.
    /// </summary>
    public override string namesubtitle =>
        "Create a name for your campsite with a maximum of 6 characters. You cannot change this name later.";
    public override string done => "OKAY!";
    public override string Exchangetitle => "EXCHANGE CRYSTAL";
    public override string Exchangesubtitle =>
        "Get the money you will earn in the future by exchanging your crystals with one click.";
    /// <summary>
    /// The amounts of time in exchange1title and exchange2title, 15 minutes and 2 hours, are
    /// wording only. The 1 and 2 in the keys tell the offers apart and are not quantities.
    /// </summary>
    public override string exchange1title => "15 MINUTES OF MONEY!";
    public override string exchange2title => "2 HOURS OF MONEY!";
    public override string gecisreklamsubtitle => "Watch a short ad to claim the reward.";
    public override string AddressNotSet => "No web address has been set for this page.";
    public override string GiftTitle => "A GIFT FOR YOU!";
    public override string SpinTitle => "WHEEL OF SPEED";
    /// <summary>
    /// The factor is written as a word, so a search for "3X" finds rewardadssubtitle3 but not this
    /// line when the speed changes.
    /// </summary>
    public override string SpinSubtitle => "Get the whole camp turning three times as fast!";
    public override string TimeAway => "Time away";
    /// <summary>
    /// SaveRestored, SaveBackupSetAside, SaveStartedAfresh and SaveValueUnreadable tell four
    /// outcomes apart: the backup was used, only the backup was bad, neither could be used, or only
    /// a part was lost. Showing the wrong one would misinform the player about whether the camp
    /// survived.
    /// </summary>
    public override string SaveRestored => "Your save could not be read, so your camp was restored from its backup.";
    public override string SaveBackupSetAside =>
        "Your camp is safe, but its backup could not be read. It was set aside, and a new backup is being made.";
    public override string SaveStartedAfresh =>
        "Your save was damaged and had no backup, so a new camp begins. The damaged file was kept.";
    public override string SaveValueUnreadable =>
        "Part of your save could not be read and was replaced. The rest of your camp is safe.";
    /// <summary>
    /// Speaks of a failure that is still going on, since the game keeps trying. SaveWriteRecovered
    /// is its counterpart and makes sense only after this one has been shown.
    /// </summary>
    public override string SaveWriteFailed =>
        "Your progress cannot be saved. Check that the disk has room and can be written to. The game keeps trying.";
    public override string SaveWriteRecovered => "Your progress is being saved again.";
    /// <summary>
    /// Ends on a colon because the place of the details is not part of the text. The caller has to
    /// show it straight after, or the sentence stays unfinished.
    /// </summary>
    public override string UnexpectedError =>
        "Something went wrong, but your camp is safe. If the game acts oddly, restart it. The details are in:";
    public override string OnThisComputer => "Kept on this computer only";
    /// <summary>
    /// The ellipsis is the single character U+2026 and not three full stops, so the font in use
    /// needs a glyph for it.
    /// </summary>
    public override string PleaseWait => "One moment…";
    public override string ServerUnreachable => "No connection to the server. Try again later.";
    public override string ScoreNotPosted => "The server did not take your score.";
    public override string CloudSaved => "Your camp is saved!";
    public override string CloudKeepPin => "Remember your username and PIN: you need both to download it.";
    /// <summary>
    /// Covers a wrong username and a wrong PIN in one sentence, without telling the player which of
    /// them failed to match.
    /// </summary>
    public override string CloudUnknown => "No camp is saved under this username and PIN.";
    public override string CloudTooManyTries => "Too many tries. Wait a few minutes.";
    /// <summary>
    /// Joins two causes, a damaged copy and one from a newer version, because the result for the
    /// player is the same: the present camp is left as it was.
    /// </summary>
    public override string CloudBadCopy => "The server's copy is damaged or from a newer version. Your camp is unchanged.";
    /// <summary>
    /// Reports a download that was given up before it replaced anything. By this text a copy of the
    /// present camp comes first, and without that copy the camp stays in place.
    /// </summary>
    public override string CloudNoRoom => "No copy of your present camp could be kept, so it was not replaced. Check the disk.";
}
