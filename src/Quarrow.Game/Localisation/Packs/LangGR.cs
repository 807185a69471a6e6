/*
 * Supplies the German wording for the texts that Lang declares. A caller holding a Lang reads a
 * member and gets the override here, which returns a fixed string; only ZoneTitle builds its
 * answer, joining sahili with the place it is given. The class keeps no state, so members can be
 * read in any order and one instance serves as well as another. Overrides bind by name, so each
 * member must keep the exact spelling it has in Lang. Several texts quote button labels, amounts
 * or limits in words, and these agree with the rest of the program only while someone keeps them
 * in step.
 */
namespace Quarrow.Game.Localisation.Packs;

/// <summary>The German texts.</summary>
public sealed class LangGR : Lang
{
    /// <summary>
    /// Menu and dialog texts speak to the player as "du", while the guidetext lines use the formal
    /// "Sie". Keep a new text in the voice of its group.
    /// </summary>
    public override string kristalharcamakeminmi => "Möchtest du Kristalle ausgeben, um den Bau sofort abzuschließen?";
    public override string sureyibekleme => "Gib Kristalle aus oder sieh dir Werbung an, statt zu warten.";
    public override string Ayarlar => "Einstellungen";
    /// <summary>
    /// Sends the player to the info button beside "Speichern", which is the wording of Savetext. If
    /// that label changes, this sentence has to change with it.
    /// </summary>
    public override string Subtitleayarlar =>
        "Wenn du die Cloud zum ersten Mal nutzt, klicke auf den Info-Knopf neben Speichern und folge der Anleitung.";
    public override string Rateus => "Bewerten";
    public override string MusicandSoundEffecT => "Ton und Musik";
    public override string GraphicQuality => "Grafikqualität";
    public override string CloudSaveLoad => "Cloud-Speicher";
    public override string usernametext => "Benutzername";
    public override string Pincodetext => "PIN-Code";
    public override string Savetext => "Speichern";
    /// <summary>
    /// "Herunterladen" is the word the cloud texts use for fetching a saved camp:
    /// infoCloudSubtitle, infoCloudLoadSubtitle and CloudKeepPin repeat it. Shortening it here
    /// alone would leave them naming a button the player can't find.
    /// </summary>
    public override string Loadtext => "Herunterladen";
    /// <summary>
    /// Asks the player to check what they entered, so it fits only failures caused by input.
    /// UnexpectedError is the text for faults the player did not cause.
    /// </summary>
    public override string BirHataOldu => "Bitte überprüfe deine Angaben.";
    public override string LanguageSupport => "Sprachen und Hilfe";
    public override string Supportext => "Hilfe";
    public override string NotificationText => "Hinweise auf Offline-Einnahmen";
    public override string Digerleri => "Sonstiges";
    public override string low => "NIEDRIG";
    public override string mid => "MITTEL";
    /// <summary>
    /// The warning in infografiksubtitle calls this level "SUPER-GRAFIK" and the one below it
    /// "MITTLERER STUFE", so renaming mid or high means rewording that warning too.
    /// </summary>
    public override string high => "SUPER";
    public override string infografiktitle => "SUPER-GRAFIK";
    /// <summary>
    /// The two literals are joined at compile time into one string. The space that opens the second
    /// half is the only gap between "ES" and "KÜHL"; without it the words would run together.
    /// </summary>
    public override string infografiksubtitle =>
        "MIT SUPER-GRAFIK KANN SICH DER AKKU SCHNELLER LEEREN UND DEIN GERÄT ETWAS WARM WERDEN. AUF MITTLERER STUFE BLEIBT ES"
        + " KÜHL UND DU KANNST LÄNGER SPIELEN.";
    public override string RateusTitle => "BEWERTE UNS!";
    public override string RateUsSubtitle => "Wir mögen dich, Boss, und hoffen, du magst unser Spiel. Sag uns deine Meinung!";
    public override string RateusBtnText => "OKAY";
    /// <summary>
    /// This and infoboxcrystal are lower-case participles, not sentences: they read properly only
    /// after a subject, as in "50 Kristalle gesammelt". The two infobox texts after them are
    /// complete sentences and stand alone.
    /// </summary>
    public override string infoboxeklendi => "verdient";
    public override string infoboxcrystal => "gesammelt";
    public override string infoboxunlu => "Der Goldene Wal ist da.";
    public override string infoboxgorevtamamlandi => "Eine Aufgabe ist erledigt.";
    public override string instaTitle => "FOLGE UNS";
    /// <summary>
    /// The 50 is part of the wording and is not read from the reward itself. A different reward
    /// needs a new text here.
    /// </summary>
    public override string instaSubtitle => "Und gewinne 50 Kristalle";
    public override string infoCloudtitle => "CLOUD-SPEICHER";
    public override string infoCloudSubtitle =>
        "Speichere deinen Spielstand in der Cloud, lade ihn jederzeit oder auf einem anderen Gerät herunter und spiel einfach"
        + " weiter.";
    public override string infoCloudSavetitle => "SPIELSTAND SPEICHERN";
    /// <summary>
    /// Tells the player that a name and a 4-digit PIN create an account. The digit count is typed
    /// out here and again in infoCloudLoadSubtitle, so a new PIN length has to be entered in both.
    /// </summary>
    public override string infoCloudSaveSubtitle =>
        " Um ein neues Konto zu erstellen, gib einen Namen und einen 4-stelligen PIN-Code ein und drücke dann die "
        + "Speichern-Taste.";
    public override string infoCloudLoadtitle => "SPIELSTAND HERUNTERLADEN";
    public override string infoCloudLoadSubtitle =>
        "Gib deinen zuvor eingegebenen Namen und den 4-stelligen PIN-Code ein, um dein registriertes Konto herunterzuladen. "
        + "Klicke dann auf die Herunterladen-Taste.";
    public override string leaderboardname => "WÄHLE EINEN NAMEN";
    public override string namebutondone => "ERSTELLEN";
    public override string youcantchange => "Du kannst den Namen später nicht ändern.";
    public override string leaderboardtitle => "BESTENLISTE";
    public override string reputationtitle => "Ansehen";
    /// <summary>
    /// Explains the rule as action times camp quality: the same action earns twice the reputation
    /// when quality doubles. The text only describes the sum, so it must follow any change to how
    /// reputation is worked out.
    /// </summary>
    public override string reputationsubtitle =>
        "Jede Aktion eines Campers wird mit der Qualität des Camps multipliziert und deinem Ansehen gutgeschrieben. Qualität "
        + "zahlt sich also aus.";
    public override string kapatma => "Schließe das Spiel nicht, während es lädt!";
    public override string yukleniyor2 => "Das Ansehen wird geladen.";
    public override string yukleniyor3 => "Die Wände werden gestrichen";
    public override string yukleniyor4 => "Dauerhafte Upgrades werden eingebaut.";
    public override string yukleniyor5 => "Die Aufgaben werden geprüft.";
    public override string yukleniyor6 => "Das Band wird durchschnitten.";
    public override string isim_dagbisikleti => "Mountainbike";
    public override string isim_dagtirmanis => "Bergsteigen";
    public override string isim_zipline => "Seilrutsche";
    public override string isim_bungee => "Bungee-Sprung";
    public override string isim_duvartirmanis => "Kletterwand";
    public override string isim_roller => "Achterbahn";
    public override string isim_ressam => "Malatelier";
    public override string build => "Bauen";
    /// <summary>
    /// "Einstellen" means to take on staff here, although it can also mean to adjust something.
    /// Ayarlar uses "Einstellungen" for the settings, so the two must not be swapped or merged.
    /// </summary>
    public override string hire => "Einstellen";
    public override string customer => "Camper";
    public override string upgrade => "Verbessern";
    public override string Pspeed => "Servicetempo";
    public override string kazanc => "Einnahmen";
    public override string reklam => "Werbung";
    public override string levelupgrade => "Ausbaustufe";
    public override string kurulanyapi => "Gebaut";
    public override string isealinan => "Eingestellt";
    public override string totalproccess => "Arbeitstempo";
    public override string dakikaUzun => "Minuten";
    /// <summary>
    /// The full stop belongs to the German abbreviation and does not end a sentence. "Min." serves
    /// for one minute or several, whereas dakikaUzun is a plural.
    /// </summary>
    public override string dakikaKisa => "Min.";
    public override string merkezgiristitle => "REZEPTION AUSBAUEN";
    public override string merkezgirisegitim => "SCHULUNG";
    public override string merkezgirisbuilding => "EMPFANGSKRAFT";
    public override string merkezgirisbuildingsubtitle => "Einstellen";
    public override string merkezgirisreklam => "WERBUNG";
    public override string wctitle => "WC";
    public override string wcgelistirme => "KOMFORT";
    public override string wcbuild => "WC BAUEN";
    public override string wcbuildsubtitle => "WC-Kabine";
    public override string temizliktitle => "REINIGUNG";
    public override string temizlikgelistir => "AUSRÜSTUNG";
    public override string temizlikcihire => "PUTZKRAFT";
    public override string temizlikcisubtitle => "Neue Putzkraft";
    public override string temizlikciyenimalzeme => "Neue Ausrüstung";
    public override string camasirtitle => "WASCHSALON";
    public override string camasirgelistir => "QUALITÄT";
    public override string camasirbuild => "WASCHMASCHINE";
    public override string camasirsubtitle => "Neue Maschine";
    public override string eglenceLockersubtitle => "IM BAU";
    public override string eglenceLockerCrystalPay => "Sofort fertig";
    /// <summary>
    /// The minus sign and the amount are both inside the text, so the label shows a 10-minute cut
    /// whatever is really taken off. Change it together with that amount.
    /// </summary>
    public override string eglenceLockerAdver10min => "-10 Minuten";
    public override string eglenceLockerWatchAd => "Werbung ansehen";
    public override string eglencesatinalsubtitle => "Erweitere dein Camp um eine Attraktion. Bau sie und verdiene sofort dazu.";
    public override string eglencesatinalbtn => "KAUFEN";
    /// <summary>
    /// Exchangetitle holds the same words under a name that differs in more than case. They are
    /// separate members, so a new wording has to be entered in both to stay uniform.
    /// </summary>
    public override string exchangereklamititle => "KRISTALLE TAUSCHEN";
    public override string exchangereklamsubtitle => "Tausche Kristalle gegen Geld und baue schneller aus.";
    public override string exchange => "Tauschen";
    public override string hizmetkapasitesi => "Kapazität";
    public override string upgisletmeupgtext => "Verbessern";
    public override string upgisletmelevel => "Stufe";
    public override string upgcesitliliktitle => "KOMFORT";
    public override string upgegitimtitle => "VERBESSERUNG";
    public override string cadirbuildtitle => "ZELT AUFBAUEN";
    public override string cadirbuildsubtitle => "Stelle hier ein 3-Personen-Zelt auf.";
    public override string onenightearning => "Ertrag pro Nacht";
    /// <summary>
    /// TentAreasReached and the two encokupgradegorev texts use this same word for a tent area.
    /// Reword them together so the player can tell that they mean one thing.
    /// </summary>
    public override string cadirbolgesi => "ZELTPLATZ";
    public override string permanenttitle => "DAUERHAFTE UPGRADES";
    /// <summary>
    /// Promises that these upgrades survive a move to a new area. gecissubtitle repeats the promise
    /// as the one exception to what is lost, so both texts depend on the same rule of the game.
    /// </summary>
    public override string permanentsubtitle =>
        "Diese Upgrades sind dauerhaft und wirken prozentual. Sie bleiben dir auch in einem neuen Gebiet erhalten.";
    public override string permanenthiztitle => "SERVICETEMPO";
    public override string permanenthizsubtitle => "Beschleunigt dauerhaft den Service im Gebiet.";
    public override string permanentbilettitle => "EINKOMMEN";
    public override string permanentbiletsubtitle => "Erhöht dauerhaft die Einnahmen im Gebiet.";
    public override string permanentreptitle => "ANSEHEN";
    public override string permanentrepsubtitle => "Erhöht dauerhaft das Ansehen, das du gewinnst.";
    public override string permanentreklamttitle => "WERBUNG";
    public override string permanentreklamsubtitle => "Lockt dauerhaft mehr Gäste ins Camp.";
    public override string permanentinsanhiztitle => "CAMPER-TEMPO";
    public override string permanentinsanhizsubtitle => "Macht die Camper dauerhaft schneller.";
    public override string gecistitle => "NEUES CAMPGEBIET";
    public override string gecissubtitle =>
        "Du kannst in ein neues Gebiet umziehen. Dabei verlierst du alles Gekaufte außer den dauerhaften Upgrades und fängst "
        + "von vorn an. Dafür verdienst du mehr, entdeckst neue Orte und bekommst ein ganz anderes Camp.";
    /// <summary>
    /// The neuter ending agrees with "GEBIET" in sahili. A masculine or feminine noun there would
    /// need "Nächster" or "Nächste".
    /// </summary>
    public override string sonraki => "Nächstes";
    /// <summary>
    /// Also the first half of what ZoneTitle returns: for the place "KIEFERNBUCHT" the result is
    /// "GEBIET KIEFERNBUCHT". A change here therefore shows in each title built that way. A null
    /// place would leave just "GEBIET" and a trailing space.
    /// </summary>
    public override string sahili => "GEBIET";
    public override string gecissahilsubtitle => "Für ein neues Gebiet musst du eine bestimmte Zahl von Campern bedienen.";
    public override string profit => "Gewinn";
    public override string yenibirgolgebtn => "Zu bedienende Camper für das neue Gebiet...";
    public override string yenibolumyok => "Neue Gebiete kommen mit dem nächsten Update.";
    public override string MusicSwitch => "Musik";
    public override string EffectsSwitch => "Soundeffekte";
    public override string LanguageTitle => "Sprache";
    public override string FollowLink => "Folge uns";
    public override string PrivacyTitle => "Datenschutz";
    /// <summary>
    /// Makes statements to the player about what the program does, not just a label. It names the
    /// leaderboard and the cloud system as the only parts that may send something to a server, so a
    /// new feature that sends data must be added here.
    /// </summary>
    public override string PrivacyText =>
        "Quarrow zeigt keine Werbung und sendet keine Analysedaten. Dein Camp wird auf diesem Computer gespeichert."
        + " Nur die Bestenliste und das Cloud-System können etwas an einen Server senden.";
    public override string PrivacyPolicy => "Datenschutzerklärung";
    public override string CreditsTitle => "Mitwirkende";
    public override string CreditsText => "Entworfen, gezeichnet und komponiert vom Quarrow-Team. Danke fürs Spielen!";
    public override string QuestsNone => "Dieses Camp ist allen Aufgaben entwachsen. Es gibt nichts mehr abzuholen.";
    public override string SubscribeTitle => "ABONNIERE UNS";
    public override string TentAreasReached => "Baue ein Zelt auf dem letzten Zeltplatz.";
    public override string MoveCamp => "CAMP VERLEGEN";
    /// <summary>
    /// Region names are written in capitals because nothing in this class changes case. ZoneTitle
    /// inserts its place as given, so a mixed-case name would stand out beside the capitals of
    /// sahili.
    /// </summary>
    public override string RegionPineCove => "KIEFERNBUCHT";
    public override string RegionPalmLagoon => "PALMENLAGUNE";
    public override string RegionAutumnFjord => "HERBSTFJORD";
    public override string RegionRedRockOasis => "ROTFELS-OASE";
    public override string RegionBlossomVolcano => "BLÜTENVULKAN";

    /// <inheritdoc/>
    public override string ZoneTitle(string place) => $"{sahili} {place}";

    /// <summary>
    /// The number ties a title to its text: rewardadstitle1 goes with rewardadssubtitle1, and so on
    /// up to 5. Here the first two titles come before their two subtitles, so pair them by number
    /// and not by position.
    /// </summary>
    public override string rewardadstitle1 => "GOLDENER WAL";
    public override string rewardadstitle2 => "TAGESGÄSTE";
    public override string rewardadssubtitle1 => "Sieh dir ein Video an und hol dir das Geschenk des Goldenen Wals.";
    public override string rewardadssubtitle2 => "Sieh dir ein kurzes Video an und locke jede Menge Gäste an.";
    public override string rewardadstitle3 => "KEIN WARTEN!";
    public override string rewardadssubtitle3 => "Sieh dir ein Video an und beschleunige jeden Service.";
    public override string rewardadstitle4 => "HOHE EINNAHMEN";
    public override string rewardadssubtitle4 => "Sieh dir ein Video an und verdiene 2x so viel.";
    public override string rewardadstitle5 => "SONNENAUFGANG";
    public override string rewardadssubtitle5 => "Sieh dir ein Video an und die Sonne geht sofort auf.";
    /// <summary>
    /// Names only the reward, where rewardadssubtitle5 is the whole offer including the video.
    /// </summary>
    public override string rewardadssubtitle5reward => "Sonnenaufgang";
    public override string maybelater => "Später";
    public override string watchads => "Belohnung holen";
    public override string musteri => "Camper";
    /// <summary>
    /// The duration is fixed wording, so a boost of another length needs a new text.
    /// </summary>
    public override string beklemekyok => "120 Sekunden Supertempo";
    public override string offlinetitle => "WILLKOMMEN, BOSS!";
    public override string offlinesubtitle => "Das Camp blieb geöffnet und hat Geld verdient, während du weg warst.";
    public override string al2x => "2X HOLEN";
    public override string al3x => "3X HOLEN";
    public override string crystal20 => "20 Kristalle";
    /// <summary>
    /// States the cap on earnings while away as two hours. Nothing here enforces it, so the text
    /// has to follow the limit that the calculation applies.
    /// </summary>
    public override string offlinelimit => "MAXIMAL 2 STUNDEN";
    public override string asistan => "Assistentin";
    public override string closetitle => "BEENDEN";
    public override string closesubtitle => "Möchtest du das Spiel wirklich beenden?";
    public override string yes => "JA";
    public override string no => "NEIN";
    public override string gorevtitle => "AUFGABEN";
    public override string gorevsubtitle => "Erledige Aufgaben und sammle Kristalle. Für jede erledigte kommt eine neue dazu.";
    public override string gorevtamamlandi => "Aufgabe erledigt.";
    public override string collectgorev => "Abholen";
    public override string satisgorevtitle => "CAMPER-AUFGABE";
    /// <summary>
    /// Quest subtitles come in two forms: an order to the player, as here, or a description of who
    /// is counted, as in "Camper, die schwimmen waren." The second form suits things that campers
    /// do by themselves.
    /// </summary>
    public override string satisgorevsubtitle => "Bediene die Camper.";
    public override string satilanyemegorevktitle => "RESTAURANT";
    public override string satilanyemekgorevsubtitle => "Serviere Essen im Restaurant.";
    public override string encokupgradegorevtitle => "DER BESTE ZELTPLATZ";
    public override string encokupgradegorevsubtitle => "Verbessere einen beliebigen Zeltplatz.";
    public override string denizegireninsangorevtitle => "BADEGÄSTE";
    public override string denizegireninsangorevsubtitle => "Camper, die schwimmen waren.";
    public override string wcgireninsangorevtitle => "WC-BESUCHE";
    public override string wcgireninsangorevsubtitle => "Camper, die das WC benutzt haben.";
    public override string camasirgireninsangorevtitle => "WASCHSALON";
    public override string camasirgireninsangorevsubtitle => "Camper, die Wäsche gewaschen haben.";
    public override string restoranheadertitle => "RESTAURANT";
    public override string Earnings => "Ertrag";
    public override string Chair => "Stuhl";
    public override string YemekCesitliliktitle => "AUSWAHL";
    public override string MasaSatinaltitle => "PICKNICKTISCH";
    public override string MasaSatinalsubtitle => "Neuer Tisch";
    public override string Yenibirseftitle => "THEKE BAUEN";
    public override string Yenibirsefsubtitle => "Neue Theke";
    public override string buy => "Kaufen";
    /// <summary>
    /// The guidetext lines form one story told by an assistant who calls the player Boss. Each
    /// builds on the step before: tent, reception training, cleaners, WC, then advertising and a
    /// farewell. Showing them out of order would praise work not yet done.
    /// </summary>
    public override string guidetext1 =>
        "Willkommen, Boss. Ich habe genau den Platz gefunden, den Sie wollten. Es gibt viel zu tun, also los! Bauen wir "
        + "zuerst unser erstes Zelt auf.";
    public override string guidetext2 =>
        " Unser erstes Zelt wurde erfolgreich aufgebaut. Camper können jetzt anfangen zu kommen. In der Regel bleiben "
        + "diejenigen, die kommen, meist 1-2 Tage und zahlen für Zelte für jeden Tag, an dem sie bleiben.";
    public override string guidetext3 =>
        "Jetzt ist die Rezeption dran. Schulen wir das Personal. Die Schulung gilt auch für alle, die Sie später einstellen.";
    /// <summary>
    /// Speaks of the training as finished, so it makes sense only once the step asked for in
    /// guidetext3 is done.
    /// </summary>
    public override string guidetext4 =>
        "Die Rezeption ist geschult, neue Camper checken jetzt schneller ein. Nun sind die Putzkräfte an der Reihe.";
    public override string guidetext5 =>
        "Prima! Aber unser Camp hat noch kein WC. Bauen wir eine Kabine. Damit lässt sich bestimmt auch Geld verdienen.";
    public override string guidetext6 =>
        "Super... Wir sind fast so weit. Das Camp sieht toll aus. Denken Sie daran, an der Rezeption Werbung zu machen und "
        + "neue Zelte aufzubauen.";
    public override string guidetext7 =>
        "Boss, ich gehe jetzt. Sie finden sicher Wege, uns haufenweise Geld zu verdienen. Wenn Sie mich brauchen, bin ich da.";
    /// <summary>
    /// Gives the unlocking rule as a number: 4 tents in one area open the next, so 3 are not
    /// enough. The figure is plain text and must match the count the game checks.
    /// </summary>
    public override string guidetext8 =>
        " Boss, soweit ich sehen kann, wurde ein neuer Zeltbereich eröffnet. Sie können dort ein Zelt hinzufügen. Denken Sie "
        + "daran, wenn Sie 4 Zelte in einem Bereich öffnen, wird ein neuer Bereich freigelegt.";
    public override string guidetext9 =>
        "Hallo Boss. Endlich reicht das Geld für ein Restaurant. Bauen wir eine Theke und machen wir die Camper satt.";
    public override string guidetext10 =>
        "Boss, das Meer allein hält die Camper wohl nicht sauber. Helfen wir ihnen mit einem Waschsalon.";
    /// <summary>
    /// Names the first quest as 50 campers served. It is true only if it appears when that quest is
    /// complete, and it goes stale if the first target changes.
    /// </summary>
    public override string guidetext11 =>
        " Jaaa. Wir haben unsere erste Aufgabe erledigt und 50 Camper bedient. Wenn Sie möchten, holen wir jetzt unseren "
        + "Kristall ab und schalten neue Aufgaben frei.";
    /// <summary>
    /// Points to the flag at the top of the screen, so moving or replacing that control means
    /// rewriting this sentence.
    /// </summary>
    public override string guidetext12 =>
        "Hallo Boss, wir haben endlich genug Camper für ein neues Gebiet bedient. Über die Flagge oben können Sie jederzeit "
        + "umziehen.";
    /// <summary>
    /// Belongs after a move, when the player again has no tents; it restarts the advice at the same
    /// first step as guidetext1.
    /// </summary>
    public override string guidetext13 =>
        "Willkommen im neuen Gebiet, Boss. Bauen wir das erste Zelt auf und legen los. Vor uns liegen gute Zeiten.";
    public override string nametitle => "BENENNE DEIN CAMP";
    /// <summary>
    /// Tells the player the limit of 6 characters but does not apply it. A longer limit at the
    /// input field would go unnoticed until this number is raised too.
    /// </summary>
    public override string namesubtitle =>
        "Gib deinem Camp einen Namen mit höchstens 6 Zeichen. Du kannst ihn später nicht ändern.";
    public override string done => "OKAY!";
    public override string Exchangetitle => "KRISTALLE TAUSCHEN";
    public override string Exchangesubtitle => "Tausche Kristalle und hol dir künftige Einnahmen mit einem Klick.";
    public override string exchange1title => "15 MINUTEN GELD!";
    public override string exchange2title => "2 STUNDEN GELD!";
    public override string gecisreklamsubtitle => "Sieh dir ein kurzes Video an und hol dir die Belohnung.";
    public override string AddressNotSet => "Für diese Seite ist keine Webadresse eingestellt.";
    public override string GiftTitle => "EIN GESCHENK FÜR DICH!";
    public override string SpinTitle => "TEMPO-RAD";
    /// <summary>
    /// "Dreifaches" spells out a factor of three, so a wheel with another factor needs another word
    /// here.
    /// </summary>
    public override string SpinSubtitle => "Bring das ganze Camp auf dreifaches Tempo!";
    public override string TimeAway => "Abwesenheit";
    /// <summary>
    /// The save messages differ by which copy failed. This one is for an unreadable save with a
    /// usable backup, SaveBackupSetAside for a good save with an unreadable backup, and
    /// SaveStartedAfresh for a damaged save with no backup to fall back on.
    /// </summary>
    public override string SaveRestored =>
        "Dein Spielstand war nicht lesbar. Dein Camp wurde aus der Sicherung wiederhergestellt.";
    public override string SaveBackupSetAside =>
        "Dein Camp ist sicher, aber seine Sicherung war nicht lesbar. Sie wurde beiseitegelegt, und eine neue wird angelegt.";
    /// <summary>
    /// Says that the damaged file was kept, so it may be shown only when that file has not been
    /// deleted or overwritten.
    /// </summary>
    public override string SaveStartedAfresh =>
        "Dein Spielstand war beschädigt und ohne Sicherung, daher beginnt ein neues Camp. Die Datei wurde aufbewahrt.";
    /// <summary>
    /// Covers partial damage: some values were replaced and the rest of the camp loaded. It must
    /// not stand in for SaveStartedAfresh, where the whole camp is lost.
    /// </summary>
    public override string SaveValueUnreadable =>
        "Ein Teil deines Spielstands war nicht lesbar und wurde ersetzt. Der Rest deines Camps ist sicher.";
    /// <summary>
    /// Says that saving will be tried again, so it suits a failure that is followed by more
    /// attempts. SaveWriteRecovered is its counterpart once a write succeeds.
    /// </summary>
    public override string SaveWriteFailed =>
        "Speichern ist nicht möglich. Prüfe, ob der Datenträger voll oder schreibgeschützt ist. Das Spiel versucht es weiter.";
    public override string SaveWriteRecovered => "Dein Fortschritt wird wieder gespeichert.";
    /// <summary>
    /// Ends in a colon because the caller has to add where the details are kept. Shown alone, the
    /// sentence breaks off.
    /// </summary>
    public override string UnexpectedError =>
        "Etwas ist schiefgelaufen, aber dein Camp ist sicher. Starte das Spiel neu, falls es hakt. Details stehen in:";
    public override string OnThisComputer => "Nur auf diesem Computer gespeichert";
    public override string PleaseWait => "Einen Moment…";
    /// <summary>
    /// No answer came from the server, so trying later may help. ScoreNotPosted is the other case,
    /// where the server did answer but refused the score.
    /// </summary>
    public override string ServerUnreachable => "Keine Verbindung zum Server. Versuch es später noch einmal.";
    public override string ScoreNotPosted => "Der Server hat deine Punkte nicht angenommen.";
    public override string CloudSaved => "Dein Camp ist gespeichert!";
    public override string CloudKeepPin => "Merk dir Benutzername und PIN: Zum Herunterladen brauchst du beide.";
    /// <summary>
    /// Names the user name and PIN together, so one message covers a wrong name as well as a wrong
    /// PIN and does not tell the player which of them failed.
    /// </summary>
    public override string CloudUnknown => "Unter diesem Benutzernamen und dieser PIN ist kein Camp gespeichert.";
    /// <summary>
    /// Gives the wait only as "ein paar Minuten", so the text stays true if the exact pause changes
    /// slightly.
    /// </summary>
    public override string CloudTooManyTries => "Zu viele Versuche. Warte ein paar Minuten.";
    /// <summary>
    /// Assures the player that the current camp is unchanged, so the downloaded copy has to be
    /// checked before anything local is replaced.
    /// </summary>
    public override string CloudBadCopy =>
        "Die Kopie auf dem Server ist beschädigt oder aus einer neueren Version. Dein Camp bleibt unverändert.";
    /// <summary>
    /// Here the local side failed, not the server copy: the current camp could not be backed up, so
    /// the download was not allowed to replace it. That order, backup first and replacement second,
    /// is what makes the message true.
    /// </summary>
    public override string CloudNoRoom =>
        "Dein jetziges Camp ließ sich nicht sichern und wurde darum nicht ersetzt. Prüfe den Datenträger.";
}
