/*
 * Supplies Turkish wording for the game's interface: settings, cloud saves, building pages,
 * quests, the guide's speeches and save warnings. Callers read it through the base type Lang, as
 * TemizlikUi.SetLabels does with its words parameter, and place the returned text in captions and
 * offers. The properties here return constant strings, so they can be read in any order and keep
 * nothing between reads. Amounts, button names and game rules quoted inside a sentence are plain
 * text, so they must be edited by hand when the thing they describe changes. Member names are
 * matched to Lang by exact spelling and case, so renaming one only here stops the build.
 */
namespace Quarrow.Game.Localisation.Packs;

/// <summary>The Turkish texts.</summary>
public sealed class LangTR : Lang
{
    /// <summary>
    /// Asks for confirmation before crystals are spent to finish a building at once. It names no
    /// price, so the player learns the cost only if the caller shows it separately.
    /// </summary>
    public override string kristalharcamakeminmi => "Yapıyı hemen bitirmek için kristal harcamak istediğine emin misin?";
    public override string sureyibekleme => "Beklemek yerine kristal harcayabilir ya da reklam izleyebilirsin.";
    public override string Ayarlar => "Ayarlar";
    /// <summary>
    /// Quotes the save button by its label in Savetext, so the two must change together. The suffix
    /// after the apostrophe follows the last vowel of the quoted word: Kaydet takes -in, while a
    /// label ending in another vowel sound could need -ın, -un or -ün.
    /// </summary>
    public override string Subtitleayarlar =>
        "Bulut sistemini ilk kez kullanacaksan Kaydet'in yanındaki İ butonuna basıp yönergeleri izle.";
    public override string Rateus => "Bizi Puanla";
    public override string MusicandSoundEffecT => "Ses ve Müzik";
    public override string GraphicQuality => "Grafik Kalitesi";
    public override string CloudSaveLoad => "Bulut Sistemi";
    public override string usernametext => "Kullanıcı Adı";
    public override string Pincodetext => "PIN Kodu";
    /// <summary>
    /// Two other texts send the player to the button by this word: Subtitleayarlar and
    /// infoCloudSaveSubtitle. Change all three together, or the instructions point to a label the
    /// player can't find.
    /// </summary>
    public override string Savetext => "Kaydet";
    /// <summary>
    /// Says "download" rather than "load". infoCloudLoadSubtitle tells the player to press the
    /// button of this name, and CloudKeepPin uses the same verb, so a new word here has to reach
    /// both.
    /// </summary>
    public override string Loadtext => "İndir";
    /// <summary>
    /// Asks the player to check the details entered without saying which one is wrong, so it suits
    /// a failed form but not a lost connection, which has ServerUnreachable.
    /// </summary>
    public override string BirHataOldu => "Lütfen bilgileri kontrol et.";
    public override string LanguageSupport => "Diller ve Destek";
    public override string Supportext => "Destek";
    public override string NotificationText => "Çevrimdışı Kazanç Bildirimleri";
    public override string Digerleri => "Diğerleri";
    public override string low => "DÜŞÜK";
    public override string mid => "ORTA";
    /// <summary>
    /// Reads "super", not the plain word for high, because infografiktitle and infografiksubtitle
    /// call the setting by this name. The middle setting is likewise quoted there as ORTA, the text
    /// of mid.
    /// </summary>
    public override string high => "SÜPER";
    public override string infografiktitle => "SÜPER GRAFİK";
    /// <summary>
    /// The two literals join into one string, and the space that separates the words opens the
    /// second one. Other long texts here put it at the end of the first piece instead. When moving
    /// a break, keep exactly one space at the join, or two words run together.
    /// </summary>
    public override string infografiksubtitle =>
        "SÜPER GRAFİK AYARI PİLİNİ DAHA HIZLI TÜKETEBİLİR VE CİHAZINI BİRAZ ISITABİLİR. ORTA AYARA GEÇERSEN CİHAZIN ISINMADAN"
        + " DAHA UZUN SÜRE OYNAYABİLİRSİN.";
    public override string RateusTitle => "BİZİ PUANLA!";
    public override string RateUsSubtitle =>
        "Biz seni çok sevdik patron, umarız sen de oyunumuzu sevmişsindir. Düşüncelerini bizimle paylaş!";
    public override string RateusBtnText => "TAMAM";
    /// <summary>
    /// Says only "earned", and infoboxcrystal below only "collected". Neither names what was
    /// gained, so the caller has to show the amount or an icon beside it.
    /// </summary>
    public override string infoboxeklendi => "Kazanıldı";
    public override string infoboxcrystal => "Toplandı";
    public override string infoboxunlu => "Altın Balina Geldi.";
    public override string infoboxgorevtamamlandi => "Bir görev tamamlandı.";
    public override string instaTitle => "BİZİ TAKİP ET";
    /// <summary>
    /// The reward of 50 crystals is part of the sentence. Changing the amount paid out does not
    /// change this text.
    /// </summary>
    public override string instaSubtitle => "Ve 50 Kristal Kazan";
    public override string infoCloudtitle => "BULUT SİSTEMİ";
    public override string infoCloudSubtitle =>
        "İlerlemeni buluta kaydet, istediğin zaman indir ya da başka bir cihaza taşı ve kaldığın yerden devam et.";
    public override string infoCloudSavetitle => "İLERLEMENİ KAYDET";
    /// <summary>
    /// States the form's rule to the player: a name and a PIN of 4 digits. infoCloudLoadSubtitle
    /// repeats the 4, so a different PIN length means editing both.
    /// </summary>
    public override string infoCloudSaveSubtitle =>
        "Yeni bir hesap oluşturmak için bir isim ve 4 rakamlı PIN kodunu gir, sonrasında kaydet butonuna bas.";
    public override string infoCloudLoadtitle => "İLERLEMENİ İNDİR";
    public override string infoCloudLoadSubtitle =>
        "Kayıtlı hesabını indirmek için önceden girmiş olduğun isim ve 4 rakamlı PIN kodunu gir, sonra da indir butonuna bas.";
    /// <summary>
    /// Heads the making of a leaderboard name, which is separate from the camp's name asked for by
    /// nametitle. Both are described to the player as final, here by youcantchange and there within
    /// namesubtitle.
    /// </summary>
    public override string leaderboardname => "BİR İSİM OLUŞTUR";
    public override string namebutondone => "OLUŞTUR";
    public override string youcantchange => "İsmini daha sonra değiştiremezsin.";
    public override string leaderboardtitle => "EN İYİLER LİSTESİ";
    public override string reputationtitle => "İtibar";
    /// <summary>
    /// Explains the reputation sum in words: what a visitor does is multiplied by the camp's
    /// quality and added to the score. If that calculation changes, this explanation has to follow
    /// it.
    /// </summary>
    public override string reputationsubtitle =>
        "Kampçıların her hareketi kampın kalitesiyle çarpılıp itibar puanına eklenir. Kalite, itibar puanını büyük ölçüde "
        + "etkiler.";
    /// <summary>
    /// Warns against closing the game during loading. The numbered texts after it describe stages
    /// of that loading, and their numbers start at 2.
    /// </summary>
    public override string kapatma => "Yükleme sırasında oyunu kapatma!";
    public override string yukleniyor2 => "İtibar puanı yükleniyor.";
    public override string yukleniyor3 => "Duvarlar boyanıyor";
    public override string yukleniyor4 => "Kalıcı geliştirmeler kuruluyor.";
    public override string yukleniyor5 => "Görevler kontrol ediliyor.";
    public override string yukleniyor6 => "Kurdele kesiliyor.";
    public override string isim_dagbisikleti => "Dağ Bisikleti";
    public override string isim_dagtirmanis => "Dağ Tırmanışı";
    public override string isim_zipline => "Zipline";
    public override string isim_bungee => "Bungee Atlayışı";
    public override string isim_duvartirmanis => "Duvar Tırmanışı";
    public override string isim_roller => "Hız Treni";
    public override string isim_ressam => "Resim Alanı";
    public override string build => "İnşa Et";
    /// <summary>
    /// Also serves as the button text of the cleaner offer, where TemizlikUi passes it as the last
    /// argument of Describe. A longer word therefore affects several places that share it, not one
    /// page.
    /// </summary>
    public override string hire => "İşe Al";
    /// <summary>
    /// The word for visitors is "camper", though the member is named for a customer. musteri holds
    /// the same word, and the quests and guide speak of campers too, so a new term needs changing
    /// throughout.
    /// </summary>
    public override string customer => "Kampçı";
    public override string upgrade => "Geliştir";
    /// <summary>
    /// TemizlikUi puts this after a bold +%1, giving "+%1 İşlem Hızı". Turkish writes the percent
    /// sign before the number, so keep this a bare noun phrase with no sign or number of its own.
    /// </summary>
    public override string Pspeed => "İşlem Hızı";
    public override string kazanc => "Kazanç";
    public override string reklam => "Reklam";
    /// <summary>
    /// Used as a noun after an amount: the cleaner offer passes "+10" together with it to
    /// PageText.Gains. It must read well after a number, so it carries no verb or punctuation.
    /// </summary>
    public override string levelupgrade => "Geliştirme Seviyesi";
    public override string kurulanyapi => "Kurulan Yapı";
    /// <summary>
    /// TemizlikUi appends " :" to this caption and to totalproccess. Adding a colon here would show
    /// two on the cleaning page.
    /// </summary>
    public override string isealinan => "İşe Alınan";
    /// <summary>
    /// Reads "working speed", but on the cleaning page it captions the reading of seconds, where a
    /// lower figure means faster work.
    /// </summary>
    public override string totalproccess => "Çalışma Hızı";
    public override string dakikaUzun => "Dakika";
    /// <summary>
    /// The short form for tight spaces, next to the full word in dakikaUzun. Neither includes a
    /// number or a leading space, so the caller must supply both.
    /// </summary>
    public override string dakikaKisa => "dk";
    public override string merkezgiristitle => "RESEPSİYONU GELİŞTİR";
    public override string merkezgirisegitim => "EĞİTİM";
    public override string merkezgirisbuilding => "RESEPSİYONİST";
    public override string merkezgirisbuildingsubtitle => "İşe Al";
    public override string merkezgirisreklam => "REKLAM";
    public override string wctitle => "TUVALET";
    public override string wcgelistirme => "KONFOR";
    public override string wcbuild => "TUVALET KUR";
    public override string wcbuildsubtitle => "Tuvalet Kabini";
    /// <summary>
    /// Headings are typed in capitals instead of being converted when shown. Turkish pairs i with İ
    /// and ı with I, so an upper-casing that ignores the language would turn "temizlik" into
    /// TEMIZLIK, which is misspelt.
    /// </summary>
    public override string temizliktitle => "TEMİZLİK EKİBİ";
    public override string temizlikgelistir => "MALZEME";
    public override string temizlikcihire => "TEMİZLİKÇİ";
    public override string temizlikcisubtitle => "Yeni Temizlikçi";
    /// <summary>
    /// Fills the second line of the cleaning level offer, below the speed gain. TemizlikUi adds the
    /// line break itself, so none belongs here.
    /// </summary>
    public override string temizlikciyenimalzeme => "Yeni Malzemeler";
    public override string camasirtitle => "ÇAMAŞIRHANE";
    public override string camasirgelistir => "KALİTE";
    public override string camasirbuild => "ÇAMAŞIR MAK.";
    public override string camasirsubtitle => "Yeni Makine";
    public override string eglenceLockersubtitle => "İNŞAAT SÜRÜYOR";
    public override string eglenceLockerCrystalPay => "Anında Kurulum";
    /// <summary>
    /// The minus sign and the 10 minutes are both in the text, which shows time taken off a running
    /// construction. A different cut needs a new text, not just a new value.
    /// </summary>
    public override string eglenceLockerAdver10min => "-10 Dakika";
    public override string eglenceLockerWatchAd => "Reklam İzle";
    public override string eglencesatinalsubtitle =>
        "Kampına bir etkinlik alanı ekle. İnşa et ve hemen ek gelir kazanmaya başla.";
    public override string eglencesatinalbtn => "SATIN AL";
    public override string exchangereklamititle => "KRİSTAL BOZDUR";
    public override string exchangereklamsubtitle => "Kristallerini paraya çevirerek gelişimini hızlandır.";
    public override string exchange => "Bozdur";
    public override string hizmetkapasitesi => "Hizmet Kapasitesi";
    public override string upgisletmeupgtext => "Geliştir";
    public override string upgisletmelevel => "Seviye";
    public override string upgcesitliliktitle => "KONFOR";
    public override string upgegitimtitle => "İYİLEŞTİRME";
    public override string cadirbuildtitle => "ÇADIR KUR";
    /// <summary>
    /// Promises a tent for 3 people. The figure is not read from the tent's own data.
    /// </summary>
    public override string cadirbuildsubtitle => "Bu alana 3 kişilik yeni bir çadır kur.";
    public override string onenightearning => "Gecelik Kazanç";
    public override string cadirbolgesi => "ÇADIR BÖLGESİ";
    public override string permanenttitle => "KALICI GELİŞTİRMELER";
    /// <summary>
    /// Tells the player that these upgrades work as percentages and survive a move to a new region.
    /// gecissubtitle makes the same promise from the other side, so both must match what a move
    /// really keeps.
    /// </summary>
    public override string permanentsubtitle =>
        "Buradaki geliştirmeler kalıcıdır ve yüzde olarak etki eder. Yeni bir bölgeye geçsen de geçerli kalır.";
    public override string permanenthiztitle => "İŞLEM HIZI";
    public override string permanenthizsubtitle => "Bölgenin işlem hızını kalıcı olarak artır.";
    public override string permanentbilettitle => "GELİR";
    public override string permanentbiletsubtitle => "Bölgenin gelirini kalıcı olarak artır.";
    public override string permanentreptitle => "İTİBAR";
    public override string permanentrepsubtitle => "Kazanacağın itibar puanını kalıcı olarak artır.";
    public override string permanentreklamttitle => "REKLAM";
    public override string permanentreklamsubtitle => "Kampa gelen kişi sayısını kalıcı olarak artır.";
    public override string permanentinsanhiztitle => "KAMPÇI HIZI";
    public override string permanentinsanhizsubtitle => "Kampçıların hızını kalıcı olarak artır.";
    public override string gecistitle => "YENİ KAMP BÖLGESİ";
    /// <summary>
    /// The warning before a move: everything bought is lost except the permanent upgrades. Keep
    /// that exception in any rewording, since a player decides on an irreversible step from this
    /// text.
    /// </summary>
    public override string gecissubtitle =>
        "Yeni bir kamp bölgesine taşınabilirsin. Kalıcı geliştirmeler dışında aldığın her şeyi kaybedip baştan başlarsın. Ama"
        + " daha çok kazanır, yeni bölgeler keşfeder ve bambaşka bir kampa sahip olursun.";
    public override string sonraki => "Sonraki";
    public override string sahili => "BÖLGE";
    /// <summary>
    /// Says that a certain number of campers must be served, without giving it. The figure has to
    /// be shown separately, so the sentence stays true whatever the requirement is.
    /// </summary>
    public override string gecissahilsubtitle => "Yeni bir bölgeye geçmek için belirli sayıda kampçıya hizmet etmelisin.";
    public override string profit => "Kâr";
    public override string yenibirgolgebtn => "Yeni bölge için hizmet edilecek kampçı sayısı...";
    public override string yenibolumyok => "Yeni bölgeler sonraki güncellemede eklenecek.";
    public override string MusicSwitch => "Müzik";
    public override string EffectsSwitch => "Ses Efektleri";
    public override string LanguageTitle => "Dil";
    public override string FollowLink => "Takip Et";
    public override string PrivacyTitle => "Gizlilik";
    public override string PrivacyText =>
        "Quarrow reklam göstermez ve analiz verisi göndermez. Kampın bu bilgisayara kaydedilir."
        + " Yalnızca sıralama ve bulut sistemi bir sunucuya veri gönderebilir.";
    public override string PrivacyPolicy => "Gizlilik Politikası";
    public override string CreditsTitle => "Yapımcılar";
    public override string CreditsText => "Tasarım, çizim ve müzik Quarrow ekibine aittir. Oynadığın için teşekkürler!";
    public override string QuestsNone => "Bu kamp tüm görevleri aştı. Toplanacak görev kalmadı.";
    public override string SubscribeTitle => "ABONE OL";
    public override string TentAreasReached => "Son çadır bölgesine bir çadır kur.";
    public override string MoveCamp => "KAMPI TAŞI";
    /// <summary>
    /// The region names are translated for meaning and typed in capitals as headings. They include
    /// no article or suffix, since a Turkish case ending would depend on the sentence around the
    /// name.
    /// </summary>
    public override string RegionPineCove => "ÇAM KOYU";
    public override string RegionPalmLagoon => "PALMİYE LAGÜNÜ";
    public override string RegionAutumnFjord => "GÜZ FİYORDU";
    public override string RegionRedRockOasis => "KIZIL KAYA VAHASI";
    public override string RegionBlossomVolcano => "ÇİÇEKLİ YANARDAĞ";
    /// <summary>
    /// The digit at the end ties an offer's title to its subtitle: title1 goes with subtitle1,
    /// although title2 stands between them. Offer 5 also has a separate reward text. Exchanging two
    /// titles without their subtitles would advertise the wrong reward.
    /// </summary>
    public override string rewardadstitle1 => "ALTIN BALİNA";
    public override string rewardadstitle2 => "GÜNÜBİRLİKÇİLER";
    public override string rewardadssubtitle1 => "Altın Balina ödülünü almak için bir reklam izle.";
    public override string rewardadssubtitle2 => "Kısa bir reklam izle, ziyaretçiler akın etsin.";
    public override string rewardadstitle3 => "BEKLEMEK YOK!";
    /// <summary>
    /// States triple speed as a figure, while SpinSubtitle writes the same factor out in words.
    /// Offer 4 below promises double earnings. The multipliers are not taken from the game's
    /// values.
    /// </summary>
    public override string rewardadssubtitle3 => "Reklam izle ve 3X hızda işlem yap.";
    public override string rewardadstitle4 => "YÜKSEK GELİR";
    public override string rewardadssubtitle4 => "Kısa bir reklam izle ve 2 katı kazanç sağla.";
    public override string rewardadstitle5 => "GÜN DOĞUMU";
    public override string rewardadssubtitle5 => "Bir reklam izle, güneş hemen doğsun.";
    public override string rewardadssubtitle5reward => "Gün Doğumu";
    public override string maybelater => "Belki Sonra";
    /// <summary>
    /// Reads "claim the reward" and does not mention an advert, despite the member's name. The
    /// offer's subtitle is what tells the player that one must be watched first.
    /// </summary>
    public override string watchads => "Ödülü Al";
    public override string musteri => "Kampçı";
    /// <summary>
    /// Gives the length of the speed boost as 120 seconds within the text, so a change in the
    /// boost's duration leaves this line unchanged.
    /// </summary>
    public override string beklemekyok => "120 Saniye süper hız";
    public override string offlinetitle => "HOŞ GELDİN PATRON!";
    public override string offlinesubtitle => "Sen yokken kamp açık kaldı ve bize biraz para kazandırdı.";
    public override string al2x => "2X AL";
    public override string al3x => "3X AL";
    public override string crystal20 => "20 Kristal";
    /// <summary>
    /// Tells the player of a 2-hour limit. The number is fixed in the wording, so it needs editing
    /// along with the limit it describes.
    /// </summary>
    public override string offlinelimit => "2 SAAT SINIRI";
    public override string asistan => "Asistan";
    public override string closetitle => "ÇIKIŞ";
    public override string closesubtitle => "Oyundan çıkmak istediğine emin misin?";
    public override string yes => "EVET";
    public override string no => "HAYIR";
    public override string gorevtitle => "GÖREVLER";
    public override string gorevsubtitle => "Görevleri tamamla, kristalleri topla. Tamamladıkça yeni görevler eklenecek.";
    public override string gorevtamamlandi => "Görev tamamlandı.";
    public override string collectgorev => "Topla";
    /// <summary>
    /// The quest texts from here to the laundry one come in pairs of title and subtitle. The
    /// subtitles say what is counted but give no target, so the goal and progress have to be shown
    /// beside them, and one text can serve rising targets.
    /// </summary>
    public override string satisgorevtitle => "KAMPÇI GÖREVİ";
    public override string satisgorevsubtitle => "Kampçılara hizmet et.";
    public override string satilanyemegorevktitle => "YEMEK ALANI";
    public override string satilanyemekgorevsubtitle => "Yemek alanında servis yap.";
    public override string encokupgradegorevtitle => "EN İYİ KAMP ALANI";
    public override string encokupgradegorevsubtitle => "Herhangi bir kamp alanını geliştir.";
    public override string denizegireninsangorevtitle => "YÜZÜCÜLER";
    public override string denizegireninsangorevsubtitle => "Denize giren kampçı sayısı.";
    public override string wcgireninsangorevtitle => "TUVALET KULLANIMI";
    public override string wcgireninsangorevsubtitle => "Tuvaleti kullanan kampçı sayısı.";
    public override string camasirgireninsangorevtitle => "ÇAMAŞIRHANE";
    public override string camasirgireninsangorevsubtitle => "Çamaşırını yıkayan kampçı sayısı.";
    /// <summary>
    /// Holds the same words as the food quest's title, satilanyemegorevktitle. They are separate
    /// members, so renaming the food area means changing both, along with the quest's subtitle and
    /// guidetext9.
    /// </summary>
    public override string restoranheadertitle => "YEMEK ALANI";
    public override string Earnings => "Kazanç";
    public override string Chair => "Sandalye";
    public override string YemekCesitliliktitle => "ÇEŞİTLİLİK";
    public override string MasaSatinaltitle => "PİKNİK MASASI";
    public override string MasaSatinalsubtitle => "Yeni Masa";
    /// <summary>
    /// Offers a counter, not a chef as the member's name might suggest. guidetext9 also tells the
    /// player to set up a counter, so the page and the guide agree.
    /// </summary>
    public override string Yenibirseftitle => "TEZGÂH KUR";
    public override string Yenibirsefsubtitle => "Yeni Tezgâh";
    public override string buy => "Satın Al";
    /// <summary>
    /// The guide's speeches 1 to 7 form one continuous lesson: first tent, reception training,
    /// cleaners, toilet, then farewell. Several open by confirming the previous task, as guidetext4
    /// does with the receptionist's training, so showing them out of order would report work not
    /// yet done.
    /// </summary>
    public override string guidetext1 =>
        "Hoş geldin patron. Tam istediğin gibi bir kamp alanı buldum. Yapacak çok iş var, hemen kolları sıvayalım. İlk "
        + "çadırımızı kurarak başlayalım.";
    public override string guidetext2 =>
        "İlk çadırımız başarıyla kuruldu. Kampçılar artık gelmeye başlayabilir. Gelenler genellikle 1-2 gün kalır ve kaldığı "
        + "her gün için çadır parası öder.";
    public override string guidetext3 =>
        "Şimdi resepsiyonu geliştirmeliyiz. Çalışanları eğitelim. Bu eğitim, yeni işe alacağın çalışanlar için de geçerli "
        + "olacak.";
    public override string guidetext4 =>
        "Resepsiyonist hız eğitimini aldı. Artık gelen kampçılar daha hızlı kayıt olabilecek. Şimdi de temizlikçileri "
        + "eğitelim.";
    public override string guidetext5 =>
        "Harika! Ama kampımızda tuvalet yok. Hadi bir kabin kuralım. Bence bundan para da kazanabiliriz.";
    public override string guidetext6 =>
        "Süper... Neredeyse hazırız. Kamp kusursuz görünüyor. Resepsiyondan reklam vermeyi ve yeni çadırlar eklemeyi unutma.";
    public override string guidetext7 =>
        "Patron, ben artık gidiyorum. Bize tonla para kazandırmanın yolunu bulacağına eminim. Ne zaman ihtiyacın olursa "
        + "buradayım.";
    /// <summary>
    /// From here on the guide returns for later events instead of continuing the lesson. This
    /// speech also states a rule, that 4 tents in one area reveal the next, which must agree with
    /// the condition that opens areas.
    /// </summary>
    public override string guidetext8 =>
        "Patron gördüğüm kadarıyla yeni bir çadır bölgesi açılmış. Oraya da çadır ekleyebilirsin. Unutma bir bölgede 4 çadır "
        + "açarsan yeni bir bölge açığa çıkar.";
    public override string guidetext9 =>
        "Selam patron. Sonunda yemek alanı açacak kadar paran oldu. Bir tezgâh kurup kampçıların karnını doyuralım.";
    public override string guidetext10 =>
        "Patron, galiba kampçıların temizlenmesi için deniz yetmiyor. Bir çamaşırhane kurup onlara yardım edelim.";
    /// <summary>
    /// Speaks of 50 campers served as the first quest completed. If that quest's first target
    /// changes, this speech has to change too.
    /// </summary>
    public override string guidetext11 =>
        "Eveeet. 50 kişiye hizmet ederek ilk görevimizi tamamladık. Şimdi dilersen kristalimizi alalım ve yeni görevin "
        + "klidini kaldıralım.";
    public override string guidetext12 =>
        "Selam patron, sonunda yeni bir bölgeye geçecek kadar kampçıya hizmet ettik. Yukarıdaki bayrak simgesinden istediğin "
        + "zaman geçebilirsin.";
    public override string guidetext13 =>
        "Yeni bölgeye hoş geldin patron. İlk çadırı kurup işe koyulalım. Bizi güzel günler bekliyor.";
    public override string nametitle => "KAMPINA İSİM VER";
    /// <summary>
    /// Gives the player the limit of 6 characters and warns that the name is final. The text does
    /// not enforce the limit, so it must match what the input accepts.
    /// </summary>
    public override string namesubtitle =>
        "Kamp alanın için maksimum 6 karakterli bir isim oluştur. Bu ismi daha sonra değiştiremezsin.";
    public override string done => "TAMAM!";
    public override string Exchangetitle => "KRİSTAL BOZDUR";
    public override string Exchangesubtitle => "Kristallerini bozdur, gelecekte kazanacağın parayı tek tıkla al.";
    /// <summary>
    /// This and exchange2title name the two exchanges by the earnings they are worth, 15 minutes
    /// and 2 hours. The durations are only words here.
    /// </summary>
    public override string exchange1title => "15 DAKİKALIK PARA!";
    public override string exchange2title => "2 SAATLİK PARA!";
    public override string gecisreklamsubtitle => "Ödülü almak için kısa bir reklam izle.";
    public override string AddressNotSet => "Bu sayfa için bir web adresi ayarlanmamış.";
    public override string GiftTitle => "SANA BİR HEDİYE!";
    public override string SpinTitle => "HIZ ÇARKI";
    public override string SpinSubtitle => "Bütün kampı üç kat hızlı döndür!";
    public override string TimeAway => "Uzakta geçen süre";
    /// <summary>
    /// The save warnings from here on tell different outcomes apart. Here the main file was
    /// unreadable and the backup replaced it; in SaveBackupSetAside it is the backup that failed
    /// while the camp is intact. Swapping them would tell the player the wrong file was lost.
    /// </summary>
    public override string SaveRestored => "Kayıt dosyan okunamadı, bu yüzden kampın yedekten geri yüklendi.";
    public override string SaveBackupSetAside =>
        "Kampın güvende, ama yedeği okunamadı. Yedek bir kenara ayrıldı ve yenisi hazırlanıyor.";
    /// <summary>
    /// For the case with neither a readable save nor a backup: a new camp begins and the damaged
    /// file is kept. That last promise matters to a player hoping to recover it, so it must stay
    /// true.
    /// </summary>
    public override string SaveStartedAfresh =>
        "Kayıt dosyan bozulmuştu ve yedeği yoktu, bu yüzden yeni bir kamp başlıyor. Bozuk dosya saklandı.";
    public override string SaveValueUnreadable =>
        "Kayıt dosyanın bir kısmı okunamadı ve değiştirildi. Kampının geri kalanı güvende.";
    /// <summary>
    /// Asks the player to check disk space and write permission, and promises further attempts.
    /// SaveWriteRecovered is its counterpart and makes sense only after this warning, since it says
    /// that saving works again.
    /// </summary>
    public override string SaveWriteFailed =>
        "İlerlemen kaydedilemiyor. Diskte boş yer ve yazma izni olduğunu kontrol et. Oyun denemeye devam edecek.";
    public override string SaveWriteRecovered => "İlerlemen yeniden kaydediliyor.";
    /// <summary>
    /// Ends in a colon because the place where the details are kept has to follow it. Shown alone,
    /// the sentence would be left incomplete.
    /// </summary>
    public override string UnexpectedError =>
        "Bir sorun oluştu ama kampın güvende. Oyun tuhaf davranırsa yeniden başlat. Ayrıntılar şurada:";
    public override string OnThisComputer => "Yalnızca bu bilgisayarda saklanır";
    public override string PleaseWait => "Bir saniye…";
    public override string ServerUnreachable => "Sunucuya bağlanılamadı. Daha sonra tekrar dene.";
    public override string ScoreNotPosted => "Sunucu puanını kabul etmedi.";
    public override string CloudSaved => "Kampın kaydedildi!";
    public override string CloudKeepPin => "Kullanıcı adını ve PIN kodunu unutma: indirmek için ikisi de gerekli.";
    /// <summary>
    /// Says that no camp matches the pair of user name and PIN, without telling which of the two
    /// was wrong.
    /// </summary>
    public override string CloudUnknown => "Bu kullanıcı adı ve PIN ile kayıtlı bir kamp yok.";
    public override string CloudTooManyTries => "Çok fazla deneme yapıldı. Birkaç dakika bekle.";
    /// <summary>
    /// Covers two causes, a damaged copy and one from a newer version, and assures the player that
    /// the current camp is unchanged. It therefore fits only where the download stops before
    /// anything is replaced.
    /// </summary>
    public override string CloudBadCopy => "Sunucudaki kopya bozuk ya da daha yeni bir sürüme ait. Kampın değişmedi.";
    /// <summary>
    /// Explains a download refused because the current camp could not be copied first. It points to
    /// the disk as the thing to check, unlike CloudBadCopy, where the trouble lies with the
    /// server's copy.
    /// </summary>
    public override string CloudNoRoom => "Mevcut kampının kopyası alınamadığı için değiştirilmedi. Diski kontrol et.";
}
