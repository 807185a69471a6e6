namespace Quarrow.Game.Localisation;

// The text keys. No text holds a placeholder or markup: callers join texts with their own numbers.
public abstract partial class Lang
{
    /// <summary>Build timer: "Are you sure you want to spend crystals to build the structure right away?"</summary>
    public abstract string kristalharcamakeminmi { get; }

    /// <summary>Build timer: "You can spend crystals or watch ads without waiting for the time."</summary>
    public abstract string sureyibekleme { get; }

    /// <summary>Settings: "Settings"</summary>
    public abstract string Ayarlar { get; }

    /// <summary>Settings: "If you are going to use the cloud system for the first time, please follow the…"</summary>
    public abstract string Subtitleayarlar { get; }

    /// <summary>Settings: "Rate Us"</summary>
    public abstract string Rateus { get; }

    /// <summary>Settings: "Sound and Music"</summary>
    public abstract string MusicandSoundEffecT { get; }

    /// <summary>Settings: "Graphics Quality"</summary>
    public abstract string GraphicQuality { get; }

    /// <summary>Settings: "Cloud System"</summary>
    public abstract string CloudSaveLoad { get; }

    /// <summary>Settings: "Username"</summary>
    public abstract string usernametext { get; }

    /// <summary>Settings: "PIN Code"</summary>
    public abstract string Pincodetext { get; }

    /// <summary>Settings: "Save"</summary>
    public abstract string Savetext { get; }

    /// <summary>Settings: "Download"</summary>
    public abstract string Loadtext { get; }

    /// <summary>Settings: "Please check the information."</summary>
    public abstract string BirHataOldu { get; }

    /// <summary>Settings: "Languages and Support"</summary>
    public abstract string LanguageSupport { get; }

    /// <summary>Settings: "Support"</summary>
    public abstract string Supportext { get; }

    /// <summary>Settings: "Offline Earnings Notifications"</summary>
    public abstract string NotificationText { get; }

    /// <summary>Settings: "Others"</summary>
    public abstract string Digerleri { get; }

    /// <summary>Settings: "LOW"</summary>
    public abstract string low { get; }

    /// <summary>Settings: "MEDIUM"</summary>
    public abstract string mid { get; }

    /// <summary>Settings: "SUPER"</summary>
    public abstract string high { get; }

    /// <summary>Settings: "SUPER GRAPHIC"</summary>
    public abstract string infografiktitle { get; }

    /// <summary>Settings: "SUPER GRAPHICS SETTING CAN DRAIN YOUR BATTERY FASTER.YOUR PHONE MAY HEAT A LITTLE…"</summary>
    public abstract string infografiksubtitle { get; }

    /// <summary>Rating prompt: "RATE US!"</summary>
    public abstract string RateusTitle { get; }

    /// <summary>Rating prompt: "We liked you boss and we hope you like our game. Share your thoughts with us!"</summary>
    public abstract string RateUsSubtitle { get; }

    /// <summary>Rating prompt: "OKAY"</summary>
    public abstract string RateusBtnText { get; }

    /// <summary>Toast: "Earned"</summary>
    public abstract string infoboxeklendi { get; }

    /// <summary>Toast: "Collected"</summary>
    public abstract string infoboxcrystal { get; }

    /// <summary>Toast: "The Golden Whale Arrived."</summary>
    public abstract string infoboxunlu { get; }

    /// <summary>Toast: "A task has been completed."</summary>
    public abstract string infoboxgorevtamamlandi { get; }

    /// <summary>Follow prompt: "FOLLOW US"</summary>
    public abstract string instaTitle { get; }

    /// <summary>Follow prompt: "And Earn 50 Crystals"</summary>
    public abstract string instaSubtitle { get; }

    /// <summary>Cloud help: "CLOUD SYSTEM"</summary>
    public abstract string infoCloudtitle { get; }

    /// <summary>Cloud help: "Save your game progress to the cloud and download it whenever you want or move it…"</summary>
    public abstract string infoCloudSubtitle { get; }

    /// <summary>Cloud help: "SAVE YOUR PROGRESS"</summary>
    public abstract string infoCloudSavetitle { get; }

    /// <summary>Cloud help: "To create a new account, enter a name and 4-digit PIN, then press the save button."</summary>
    public abstract string infoCloudSaveSubtitle { get; }

    /// <summary>Cloud help: "DOWNLOAD YOUR PROGRESS"</summary>
    public abstract string infoCloudLoadtitle { get; }

    /// <summary>Cloud help: "To download your registered account, enter your previously entered name and…"</summary>
    public abstract string infoCloudLoadSubtitle { get; }

    /// <summary>Leaderboard: "CREATE A NAME"</summary>
    public abstract string leaderboardname { get; }

    /// <summary>Leaderboard: "CREATE"</summary>
    public abstract string namebutondone { get; }

    /// <summary>Leaderboard: "You can't change your name later."</summary>
    public abstract string youcantchange { get; }

    /// <summary>Leaderboard: "THE LIST OF BESTS"</summary>
    public abstract string leaderboardtitle { get; }

    /// <summary>Reputation: "Reputation"</summary>
    public abstract string reputationtitle { get; }

    /// <summary>Reputation: "Every action a camper makes is multiplied by the quality of the camp and added to…"</summary>
    public abstract string reputationsubtitle { get; }

    /// <summary>Age change progress: "Do not close the game during the loading phase!"</summary>
    public abstract string kapatma { get; }

    /// <summary>Age change progress: "Reputation score is loading."</summary>
    public abstract string yukleniyor2 { get; }

    /// <summary>Age change progress: "The walls are being painted"</summary>
    public abstract string yukleniyor3 { get; }

    /// <summary>Age change progress: "Permanent upgrades are being installed."</summary>
    public abstract string yukleniyor4 { get; }

    /// <summary>Age change progress: "Tasks are being checked."</summary>
    public abstract string yukleniyor5 { get; }

    /// <summary>Age change progress: "Cutting the ribbon."</summary>
    public abstract string yukleniyor6 { get; }

    /// <summary>Station name: "Mountain Bike"</summary>
    public abstract string isim_dagbisikleti { get; }

    /// <summary>Station name: "Mountain Climbing"</summary>
    public abstract string isim_dagtirmanis { get; }

    /// <summary>Station name: "Zipline"</summary>
    public abstract string isim_zipline { get; }

    /// <summary>Station name: "High jump"</summary>
    public abstract string isim_bungee { get; }

    /// <summary>Station name: "Wall Climbing"</summary>
    public abstract string isim_duvartirmanis { get; }

    /// <summary>Station name: "Roller Coaster"</summary>
    public abstract string isim_roller { get; }

    /// <summary>Station name: "Painting Area"</summary>
    public abstract string isim_ressam { get; }

    /// <summary>Building pages: "Build"</summary>
    public abstract string build { get; }

    /// <summary>Building pages: "Hire"</summary>
    public abstract string hire { get; }

    /// <summary>Building pages: "Camper"</summary>
    public abstract string customer { get; }

    /// <summary>Building pages: "Upgrade"</summary>
    public abstract string upgrade { get; }

    /// <summary>Building pages: "Transaction Speed"</summary>
    public abstract string Pspeed { get; }

    /// <summary>Building pages: "Earnings"</summary>
    public abstract string kazanc { get; }

    /// <summary>Building pages: "Advertising"</summary>
    public abstract string reklam { get; }

    /// <summary>Building pages: "Upgrade Level"</summary>
    public abstract string levelupgrade { get; }

    /// <summary>Building pages: "Building"</summary>
    public abstract string kurulanyapi { get; }

    /// <summary>Building pages: "Hired"</summary>
    public abstract string isealinan { get; }

    /// <summary>Building pages: "Operating Speed"</summary>
    public abstract string totalproccess { get; }

    /// <summary>Building pages: "Minutes"</summary>
    public abstract string dakikaUzun { get; }

    /// <summary>Building pages: "min"</summary>
    public abstract string dakikaKisa { get; }

    /// <summary>Entrance page: "UPGRADE RECEPTION"</summary>
    public abstract string merkezgiristitle { get; }

    /// <summary>Entrance page: "EDUCATE"</summary>
    public abstract string merkezgirisegitim { get; }

    /// <summary>Entrance page: "RECEPTIONIST"</summary>
    public abstract string merkezgirisbuilding { get; }

    /// <summary>Entrance page: "Hire"</summary>
    public abstract string merkezgirisbuildingsubtitle { get; }

    /// <summary>Entrance page: "ADVERTISING"</summary>
    public abstract string merkezgirisreklam { get; }

    /// <summary>WC page: "WC"</summary>
    public abstract string wctitle { get; }

    /// <summary>WC page: "COMFORT"</summary>
    public abstract string wcgelistirme { get; }

    /// <summary>WC page: "BUILD A WC"</summary>
    public abstract string wcbuild { get; }

    /// <summary>WC page: "WC Booth"</summary>
    public abstract string wcbuildsubtitle { get; }

    /// <summary>Cleaning page: "JANITORS"</summary>
    public abstract string temizliktitle { get; }

    /// <summary>Cleaning page: "MATERIAL"</summary>
    public abstract string temizlikgelistir { get; }

    /// <summary>Cleaning page: "CLEANER"</summary>
    public abstract string temizlikcihire { get; }

    /// <summary>Cleaning page: "New Cleaner"</summary>
    public abstract string temizlikcisubtitle { get; }

    /// <summary>Cleaning page: "New Materials"</summary>
    public abstract string temizlikciyenimalzeme { get; }

    /// <summary>Laundry page: "LAUNDROMAT"</summary>
    public abstract string camasirtitle { get; }

    /// <summary>Laundry page: "QUALITY"</summary>
    public abstract string camasirgelistir { get; }

    /// <summary>Laundry page: "WASHING MACH."</summary>
    public abstract string camasirbuild { get; }

    /// <summary>Laundry page: "New Machine"</summary>
    public abstract string camasirsubtitle { get; }

    /// <summary>Station page: "BUILDING IN PROGRESS"</summary>
    public abstract string eglenceLockersubtitle { get; }

    /// <summary>Station page: "Instant Installation"</summary>
    public abstract string eglenceLockerCrystalPay { get; }

    /// <summary>Station page: "-10 Minutes"</summary>
    public abstract string eglenceLockerAdver10min { get; }

    /// <summary>Station page: "Watch an Ad"</summary>
    public abstract string eglenceLockerWatchAd { get; }

    /// <summary>Station page: "Add an activity place to your camp. Build and start making extra money instantly."</summary>
    public abstract string eglencesatinalsubtitle { get; }

    /// <summary>Station page: "BUY"</summary>
    public abstract string eglencesatinalbtn { get; }

    /// <summary>Station page: "EXCHANGE THE CRYSTALS"</summary>
    public abstract string exchangereklamititle { get; }

    /// <summary>Station page: "Speed up improvements by exchanging your crystals to cash."</summary>
    public abstract string exchangereklamsubtitle { get; }

    /// <summary>Station page: "Exchange"</summary>
    public abstract string exchange { get; }

    /// <summary>Station page: "Service Capacity"</summary>
    public abstract string hizmetkapasitesi { get; }

    /// <summary>Station page: "Upgrade"</summary>
    public abstract string upgisletmeupgtext { get; }

    /// <summary>Station page: "Level"</summary>
    public abstract string upgisletmelevel { get; }

    /// <summary>Station page: "COMFORT"</summary>
    public abstract string upgcesitliliktitle { get; }

    /// <summary>Station page: "IMPROVEMENT"</summary>
    public abstract string upgegitimtitle { get; }

    /// <summary>Tent page: "BUILD A TENT"</summary>
    public abstract string cadirbuildtitle { get; }

    /// <summary>Tent page: "Build a 3 people tent here."</summary>
    public abstract string cadirbuildsubtitle { get; }

    /// <summary>Tent page: "Earning Per Night"</summary>
    public abstract string onenightearning { get; }

    /// <summary>Tent page: "CAMPSITE"</summary>
    public abstract string cadirbolgesi { get; }

    /// <summary>Permanent upgrades: "PERMANENT UPGRADES"</summary>
    public abstract string permanenttitle { get; }

    /// <summary>Permanent upgrades: "The upgrades you make here are permanent and have a percentage effect. These…"</summary>
    public abstract string permanentsubtitle { get; }

    /// <summary>Permanent upgrades: "PROCESS SPEED"</summary>
    public abstract string permanenthiztitle { get; }

    /// <summary>Permanent upgrades: "Permanently increase transaction speed of the zone"</summary>
    public abstract string permanenthizsubtitle { get; }

    /// <summary>Permanent upgrades: "INCOME"</summary>
    public abstract string permanentbilettitle { get; }

    /// <summary>Permanent upgrades: "Permanently increase the zones income."</summary>
    public abstract string permanentbiletsubtitle { get; }

    /// <summary>Permanent upgrades: "REPUTATION"</summary>
    public abstract string permanentreptitle { get; }

    /// <summary>Permanent upgrades: "Permanently increase the reputation score you will have."</summary>
    public abstract string permanentrepsubtitle { get; }

    /// <summary>Permanent upgrades: "ADVERTISING"</summary>
    public abstract string permanentreklamttitle { get; }

    /// <summary>Permanent upgrades: "Permanently increase the number of people coming to the campsite."</summary>
    public abstract string permanentreklamsubtitle { get; }

    /// <summary>Permanent upgrades: "CAMPER SPEED"</summary>
    public abstract string permanentinsanhiztitle { get; }

    /// <summary>Permanent upgrades: "Permanently increase the campers speed."</summary>
    public abstract string permanentinsanhizsubtitle { get; }

    /// <summary>Age change page: "NEW CAMP ZONE"</summary>
    public abstract string gecistitle { get; }

    /// <summary>Age change page: "You can move to a new camp zone by purchasing.You will lose everything you've…"</summary>
    public abstract string gecissubtitle { get; }

    /// <summary>Age change page: "Next"</summary>
    public abstract string sonraki { get; }

    /// <summary>Age change page: "ZONE"</summary>
    public abstract string sahili { get; }

    /// <summary>Age change page: "To move to a new zone, you need to serve a certain number of campers."</summary>
    public abstract string gecissahilsubtitle { get; }

    /// <summary>Age change page: "Profit"</summary>
    public abstract string profit { get; }

    /// <summary>Age change page: "The number of campers to be served for the new zone..."</summary>
    public abstract string yenibirgolgebtn { get; }

    /// <summary>Age change page: "New zones will be added in next upgrade."</summary>
    public abstract string yenibolumyok { get; }

    /// <summary>Settings: the music switch.</summary>
    public abstract string MusicSwitch { get; }

    /// <summary>Settings: the switch of the sound effects.</summary>
    public abstract string EffectsSwitch { get; }

    /// <summary>Settings: the title of the language panel.</summary>
    public abstract string LanguageTitle { get; }

    /// <summary>Settings: the link to the photo-sharing profile.</summary>
    public abstract string FollowLink { get; }

    /// <summary>Settings: the privacy button and its panel's title.</summary>
    public abstract string PrivacyTitle { get; }

    /// <summary>Settings: what the privacy panel says.</summary>
    public abstract string PrivacyText { get; }

    /// <summary>Settings: the link to the privacy policy.</summary>
    public abstract string PrivacyPolicy { get; }

    /// <summary>Settings: the credits button and its panel's title.</summary>
    public abstract string CreditsTitle { get; }

    /// <summary>Settings: what the credits say.</summary>
    public abstract string CreditsText { get; }

    /// <summary>Quests: every type is past its cap.</summary>
    public abstract string QuestsNone { get; }

    /// <summary>Quests: the button that leads to the video channel.</summary>
    public abstract string SubscribeTitle { get; }

    /// <summary>Age change: the caption of the tent goal.</summary>
    public abstract string TentAreasReached { get; }

    /// <summary>Age change: the button that starts the move.</summary>
    public abstract string MoveCamp { get; }

    /// <summary>The first age's region.</summary>
    public abstract string RegionPineCove { get; }

    /// <summary>The second age's region.</summary>
    public abstract string RegionPalmLagoon { get; }

    /// <summary>The third age's region.</summary>
    public abstract string RegionAutumnFjord { get; }

    /// <summary>The fourth age's region.</summary>
    public abstract string RegionRedRockOasis { get; }

    /// <summary>The fifth age's region.</summary>
    public abstract string RegionBlossomVolcano { get; }

    /// <summary>A zone's title: its place and the word for a zone, in the order of the language (English "PALM LAGOON ZONE").</summary>
    public virtual string ZoneTitle(string place) => $"{place} {sahili}";

    /// <summary>Reward panel: "GOLDEN WHALE"</summary>
    public abstract string rewardadstitle1 { get; }

    /// <summary>Reward panel: "DAILY VISITORS"</summary>
    public abstract string rewardadstitle2 { get; }

    /// <summary>Reward panel: "Watch a video ad to get the Golden Whale reward."</summary>
    public abstract string rewardadssubtitle1 { get; }

    /// <summary>Reward panel: "Watch a short video ad to get crowded visitors."</summary>
    public abstract string rewardadssubtitle2 { get; }

    /// <summary>Reward panel: "NO WAITING!"</summary>
    public abstract string rewardadstitle3 { get; }

    /// <summary>Reward panel: "Watch a video ad to get 3X speed."</summary>
    public abstract string rewardadssubtitle3 { get; }

    /// <summary>Reward panel: "HIGH INCOME"</summary>
    public abstract string rewardadstitle4 { get; }

    /// <summary>Reward panel: "Watch a video ad to get 2x Earning."</summary>
    public abstract string rewardadssubtitle4 { get; }

    /// <summary>Reward panel: "SUNRISE"</summary>
    public abstract string rewardadstitle5 { get; }

    /// <summary>Reward panel: "Watch a video Ad for instant sunrise."</summary>
    public abstract string rewardadssubtitle5 { get; }

    /// <summary>Reward panel: "Sunrise"</summary>
    public abstract string rewardadssubtitle5reward { get; }

    /// <summary>Reward panel: "Maybe Later"</summary>
    public abstract string maybelater { get; }

    /// <summary>Reward panel: "Get Reward"</summary>
    public abstract string watchads { get; }

    /// <summary>Reward panel: "Camper"</summary>
    public abstract string musteri { get; }

    /// <summary>Reward panel: "Super speed for 120 seconds"</summary>
    public abstract string beklemekyok { get; }

    /// <summary>Offline earnings: "WELCOME BOSS!"</summary>
    public abstract string offlinetitle { get; }

    /// <summary>Offline earnings: "The campsite stayed open and made us some money when you were away."</summary>
    public abstract string offlinesubtitle { get; }

    /// <summary>Offline earnings: "GET 2X"</summary>
    public abstract string al2x { get; }

    /// <summary>Offline earnings: "GET 3X"</summary>
    public abstract string al3x { get; }

    /// <summary>Offline earnings: "20 Crystals"</summary>
    public abstract string crystal20 { get; }

    /// <summary>Offline page: "2 HOUR LIMIT", the longest time that is paid.</summary>
    public abstract string offlinelimit { get; }

    /// <summary>Tutorial: "Assistant"</summary>
    public abstract string asistan { get; }

    /// <summary>Quit dialog: "EXIT"</summary>
    public abstract string closetitle { get; }

    /// <summary>Quit dialog: "Are you sure you want to quit the game?"</summary>
    public abstract string closesubtitle { get; }

    /// <summary>Dialog answer: "YES"</summary>
    public abstract string yes { get; }

    /// <summary>Dialog answer: "NO"</summary>
    public abstract string no { get; }

    /// <summary>Quests: "TASKS"</summary>
    public abstract string gorevtitle { get; }

    /// <summary>Quests: "Complete the tasks and collect crystals.New tasks will be added as you complete…"</summary>
    public abstract string gorevsubtitle { get; }

    /// <summary>Quests: "The task is completed."</summary>
    public abstract string gorevtamamlandi { get; }

    /// <summary>Quests: "Collect"</summary>
    public abstract string collectgorev { get; }

    /// <summary>Quests: "CAMPER TASK"</summary>
    public abstract string satisgorevtitle { get; }

    /// <summary>Quests: "Serve the campers."</summary>
    public abstract string satisgorevsubtitle { get; }

    /// <summary>Quests: "FOOD SECTION"</summary>
    public abstract string satilanyemegorevktitle { get; }

    /// <summary>Quests: "Serve in food section."</summary>
    public abstract string satilanyemekgorevsubtitle { get; }

    /// <summary>Quests: "THE BEST CAMPSITE"</summary>
    public abstract string encokupgradegorevtitle { get; }

    /// <summary>Quests: "Upgrade any campsite."</summary>
    public abstract string encokupgradegorevsubtitle { get; }

    /// <summary>Quests: "SWIMMERS"</summary>
    public abstract string denizegireninsangorevtitle { get; }

    /// <summary>Quests: "The number of campers who swim."</summary>
    public abstract string denizegireninsangorevsubtitle { get; }

    /// <summary>Quests: "WC USAGE"</summary>
    public abstract string wcgireninsangorevtitle { get; }

    /// <summary>Quests: "The number of campers who used the wc."</summary>
    public abstract string wcgireninsangorevsubtitle { get; }

    /// <summary>Quests: "LAUNDROMAT"</summary>
    public abstract string camasirgireninsangorevtitle { get; }

    /// <summary>Quests: "The number of campers who did their laundry."</summary>
    public abstract string camasirgireninsangorevsubtitle { get; }

    /// <summary>Restaurant page: "FOOD SECTION"</summary>
    public abstract string restoranheadertitle { get; }

    /// <summary>Restaurant page: "Earning"</summary>
    public abstract string Earnings { get; }

    /// <summary>Restaurant page: "Chair"</summary>
    public abstract string Chair { get; }

    /// <summary>Restaurant page: "VARIATION"</summary>
    public abstract string YemekCesitliliktitle { get; }

    /// <summary>Restaurant page: "PICNIC TABLE"</summary>
    public abstract string MasaSatinaltitle { get; }

    /// <summary>Restaurant page: "New Table"</summary>
    public abstract string MasaSatinalsubtitle { get; }

    /// <summary>Restaurant page: "BUILD A BENCHTOP"</summary>
    public abstract string Yenibirseftitle { get; }

    /// <summary>Restaurant page: "New Benchtop"</summary>
    public abstract string Yenibirsefsubtitle { get; }

    /// <summary>Restaurant page: "Buy"</summary>
    public abstract string buy { get; }

    /// <summary>Tutorial: "Welcome boss. I found a campsite like you wanted. There is a lot of work waiting,…"</summary>
    public abstract string guidetext1 { get; }

    /// <summary>Tutorial: "Our first tent was successfully set up. Now the campers can come. Campers usually…"</summary>
    public abstract string guidetext2 { get; }

    /// <summary>Tutorial: "Now we should upgrade the reception. Let's educate the employees. The education…"</summary>
    public abstract string guidetext3 { get; }

    /// <summary>Tutorial: "The receptionist got his speed training. Now incoming campers can register…"</summary>
    public abstract string guidetext4 { get; }

    /// <summary>Tutorial: "Great! There is no WC in our campsite. Let's build a Wc Booth. I think we can…"</summary>
    public abstract string guidetext5 { get; }

    /// <summary>Tutorial: "Super... We're almost ready. The campsite looks perfect. Do not forget to…"</summary>
    public abstract string guidetext6 { get; }

    /// <summary>Tutorial: "Boss, I'm leaving now. I'm sure you'll find ways to make us tons of money. I'll…"</summary>
    public abstract string guidetext7 { get; }

    /// <summary>Tutorial: "Boss, i see that a new campsite is opened. You can add new tents there. Remember,…"</summary>
    public abstract string guidetext8 { get; }

    /// <summary>Tutorial: "Hi Boss. You finally have enough money to open a food section. Let's build a…"</summary>
    public abstract string guidetext9 { get; }

    /// <summary>Tutorial: "Boss, i guess the sea is not enough for campers to clean themselves. Let's build…"</summary>
    public abstract string guidetext10 { get; }

    /// <summary>Tutorial: "Yes. We've served 50 campers and completed our first task. Let's collect crystals…"</summary>
    public abstract string guidetext11 { get; }

    /// <summary>Tutorial: "Hi boss, we finally served enough campers to move to a new zone. You can switch…"</summary>
    public abstract string guidetext12 { get; }

    /// <summary>Tutorial: "Welcome to the new zone, boss. Let's set up the first tent and start working…"</summary>
    public abstract string guidetext13 { get; }

    /// <summary>Tutorial: "NAME YOUR CAMP"</summary>
    public abstract string nametitle { get; }

    /// <summary>Tutorial: "Create a name for your campsite with a maximum of 6 characters. You cannot change…"</summary>
    public abstract string namesubtitle { get; }

    /// <summary>Tutorial: "OKAY!"</summary>
    public abstract string done { get; }

    /// <summary>Crystal exchange: "EXCHANGE CRYSTAL"</summary>
    public abstract string Exchangetitle { get; }

    /// <summary>Crystal exchange: "Get the money you will earn in the future by exchanging your crystals with one…"</summary>
    public abstract string Exchangesubtitle { get; }

    /// <summary>Crystal exchange: "15 MINUTES OF MONEY!"</summary>
    public abstract string exchange1title { get; }

    /// <summary>Crystal exchange: "2 HOURS OF MONEY!"</summary>
    public abstract string exchange2title { get; }

    /// <summary>Timed gift: "Watch a short ad to claim the reward."</summary>
    public abstract string gecisreklamsubtitle { get; }

    /// <summary>An outside page that cannot be opened.</summary>
    public abstract string AddressNotSet { get; }

    /// <summary>Timed gift: its title.</summary>
    public abstract string GiftTitle { get; }

    /// <summary>Spin page: its title.</summary>
    public abstract string SpinTitle { get; }

    /// <summary>Spin page: what its button leads to.</summary>
    public abstract string SpinSubtitle { get; }

    /// <summary>Offline page: the caption of the time away.</summary>
    public abstract string TimeAway { get; }

    /// <summary>Save notice: the backup was loaded.</summary>
    public abstract string SaveRestored { get; }

    /// <summary>Save notice: the camp is fine, but its backup was damaged and set aside.</summary>
    public abstract string SaveBackupSetAside { get; }

    /// <summary>Save notice: no good copy was left.</summary>
    public abstract string SaveStartedAfresh { get; }

    /// <summary>Save notice: one value was replaced.</summary>
    public abstract string SaveValueUnreadable { get; }

    /// <summary>Save notice: the disk refuses it.</summary>
    public abstract string SaveWriteFailed { get; }

    /// <summary>Save notice: the disk takes it again.</summary>
    public abstract string SaveWriteRecovered { get; }

    /// <summary>Notice: the game met an unexpected error; the log's path follows.</summary>
    public abstract string UnexpectedError { get; }

    /// <summary>Leaderboard and cloud save: the game is its own server.</summary>
    public abstract string OnThisComputer { get; }

    /// <summary>Leaderboard and cloud save: a request is under way.</summary>
    public abstract string PleaseWait { get; }

    /// <summary>Leaderboard and cloud save: no usable answer came.</summary>
    public abstract string ServerUnreachable { get; }

    /// <summary>Leaderboard: the post failed.</summary>
    public abstract string ScoreNotPosted { get; }

    /// <summary>Cloud save: the upload has arrived.</summary>
    public abstract string CloudSaved { get; }

    /// <summary>Cloud save: what a download will need.</summary>
    public abstract string CloudKeepPin { get; }

    /// <summary>Cloud save: nothing is stored under the tag.</summary>
    public abstract string CloudUnknown { get; }

    /// <summary>Cloud save: too many wrong tags.</summary>
    public abstract string CloudTooManyTries { get; }

    /// <summary>Cloud save: the server returned something else than a good save.</summary>
    public abstract string CloudBadCopy { get; }

    /// <summary>Cloud save: the save to be replaced could not be kept.</summary>
    public abstract string CloudNoRoom { get; }
}
