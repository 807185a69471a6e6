/*
 * Supplies the French texts through the keys that Lang declares. Lang keeps one instance at index
 * 3, which is code 4 less one, and Lang.Get returns it while French is the player's language, or
 * while the code is not valid and this was the last pack used. The texts are constants, apart from
 * ZoneTitle, which builds its result at each call from sahili and the place it is given. No state
 * is kept, so the one instance can be shared and read in any order. Numbers, captions and
 * grammatical agreement are typed in, so a change to one text often calls for a look at its
 * neighbours.
 */
namespace Quarrow.Game.Localisation.Packs;

/// <summary>The French texts.</summary>
public sealed class LangFR : Lang
{
    public override string kristalharcamakeminmi => "Dépenser des cristaux pour terminer le chantier tout de suite\u00A0?";
    public override string sureyibekleme => "Dépensez des cristaux ou regardez une pub pour ne pas attendre.";
    public override string Ayarlar => "Réglages";
    /// <summary>
    /// The first half ends in a space because the halves are joined with nothing between them.
    /// Without it the text would read "lesinstructions".
    /// </summary>
    public override string Subtitleayarlar =>
        "Si vous utilisez le cloud pour la première fois, cliquez sur le bouton İ à côté de l'enregistrement et suivez les "
        + "instructions.";
    public override string Rateus => "Notez-nous";
    public override string MusicandSoundEffecT => "Sons et musique";
    public override string GraphicQuality => "Qualité graphique";
    public override string CloudSaveLoad => "Sauvegarde cloud";
    public override string usernametext => "Identifiant";
    public override string Pincodetext => "Code PIN";
    /// <summary>
    /// infoCloudSaveSubtitle quotes this caption letter for letter, in the polite imperative. A
    /// change to "Enregistrer", say, has to be made there as well.
    /// </summary>
    public override string Savetext => "Enregistrez";
    /// <summary>
    /// Quoted word for word in infoCloudLoadSubtitle, while the title infoCloudLoadtitle uses the
    /// infinitive. Only the quoted form has to match the button.
    /// </summary>
    public override string Loadtext => "Téléchargez";
    public override string BirHataOldu => "Veuillez vérifier les informations.";
    public override string LanguageSupport => "Langues et assistance";
    public override string Supportext => "Assistance";
    public override string NotificationText => "Alertes de gains hors ligne";
    public override string Digerleri => "Autres";
    /// <summary>
    /// BASSE and MOYENNE are feminine because they describe the "qualité" named in GraphicQuality.
    /// If that heading becomes a masculine noun, these two have to change with it.
    /// </summary>
    public override string low => "BASSE";
    public override string mid => "MOYENNE";
    public override string high => "SUPER";
    public override string infografiktitle => "SUPER GRAPHISMES";
    /// <summary>
    /// Names two levels of the setting as the player sees them, SUPER from high and MOYENNE from
    /// mid, so it has to follow those captions.
    /// </summary>
    public override string infografiksubtitle =>
        "LA QUALITÉ SUPER PEUT VIDER LA BATTERIE PLUS VITE ET FAIRE UN PEU CHAUFFER VOTRE APPAREIL. EN QUALITÉ MOYENNE, VOUS "
        + "JOUEREZ PLUS LONGTEMPS SANS SURCHAUFFE.";
    public override string RateusTitle => "NOTEZ-NOUS\u00A0!";
    public override string RateUsSubtitle =>
        "On vous adore, patron, et on espère que le jeu vous plaît. Donnez-nous votre avis\u00A0!";
    public override string RateusBtnText => "D'ACCORD";
    /// <summary>
    /// Lowercase and masculine plural, as is infoboxcrystal, so the word reads properly after a
    /// noun such as "cristaux", as in "50 cristaux gagnés". Shown before the amount, or with a
    /// feminine noun, it would no longer agree.
    /// </summary>
    public override string infoboxeklendi => "gagnés";
    public override string infoboxcrystal => "récupérés";
    public override string infoboxunlu => "La Baleine dorée est arrivée.";
    public override string infoboxgorevtamamlandi => "Une mission est accomplie.";
    public override string instaTitle => "SUIVEZ-NOUS";
    /// <summary>
    /// The amount is typed here as it is in the English pack. Neither text sets the reward, so all
    /// of them need editing when it changes.
    /// </summary>
    public override string instaSubtitle => "Et gagnez 50 cristaux";
    public override string infoCloudtitle => "SAUVEGARDE CLOUD";
    public override string infoCloudSubtitle =>
        "Enregistrez votre partie dans le cloud, récupérez-la quand vous voulez, même sur un autre appareil, et reprenez où "
        + "vous en étiez.";
    public override string infoCloudSavetitle => "ENREGISTRER LA PARTIE";
    /// <summary>
    /// The single quotes around the button's caption need no escape inside a C# string. The caption
    /// between them is that of Savetext, and the four digits of the PIN are stated again in
    /// infoCloudLoadSubtitle.
    /// </summary>
    public override string infoCloudSaveSubtitle =>
        "Pour créer un nouveau compte, entrez un nom et un code PIN à 4 chiffres, puis appuyez sur le bouton 'Enregistrez'.";
    public override string infoCloudLoadtitle => "TÉLÉCHARGER LA PARTIE";
    public override string infoCloudLoadSubtitle =>
        "Pour télécharger votre compte enregistré, entrez votre nom et votre code PIN à 4 chiffres déjà saisis, puis cliquez "
        + "sur le bouton 'Téléchargez'.";
    public override string leaderboardname => "CHOISISSEZ UN NOM";
    public override string namebutondone => "CRÉER";
    /// <summary>
    /// Speaks of the name asked for by leaderboardname. namesubtitle gives the same warning for the
    /// name of the camp, so a change that allows renaming has to say which of the two it concerns.
    /// </summary>
    public override string youcantchange => "Vous ne pourrez plus changer de nom.";
    public override string leaderboardtitle => "CLASSEMENT";
    public override string reputationtitle => "Réputation";
    public override string reputationsubtitle =>
        "Chaque action d'un campeur, multipliée par la qualité du camping, s'ajoute à votre réputation. La qualité compte "
        + "donc beaucoup.";
    public override string kapatma => "Ne fermez pas le jeu pendant le chargement\u00A0!";
    /// <summary>
    /// These loading lines can be shown one after another because each is a full phrase that refers
    /// to no other. Keep that when rewording, so that the order does not matter to the reader.
    /// </summary>
    public override string yukleniyor2 => "Chargement de la réputation.";
    public override string yukleniyor3 => "On repeint les murs";
    public override string yukleniyor4 => "Installation des améliorations permanentes.";
    public override string yukleniyor5 => "Vérification des missions.";
    public override string yukleniyor6 => "On coupe le ruban.";
    public override string isim_dagbisikleti => "VTT";
    public override string isim_dagtirmanis => "Alpinisme";
    public override string isim_zipline => "Tyrolienne";
    public override string isim_bungee => "Saut à l'élastique";
    public override string isim_duvartirmanis => "Mur d'escalade";
    public override string isim_roller => "Montagnes russes";
    public override string isim_ressam => "Atelier peinture";
    public override string build => "Construire";
    public override string hire => "Recruter";
    /// <summary>
    /// Singular, as in musteri, and without a count. Code that shows a number beside it gets the
    /// same word for 1 and for 20.
    /// </summary>
    public override string customer => "Campeur";
    public override string upgrade => "Améliorer";
    public override string Pspeed => "Vitesse de service";
    /// <summary>
    /// The plural "Gains" is here and the singular "Gain" is under the key Earnings, the same split
    /// as in the English pack. Swapping the keys would change the number of the noun on screen.
    /// </summary>
    public override string kazanc => "Gains";
    public override string reklam => "Publicité";
    /// <summary>
    /// Says only "Niveau", the same word as upgisletmelevel, where English has "Upgrade Level" for
    /// this key and "Level" for the other. The keys stay apart although the French texts are equal.
    /// </summary>
    public override string levelupgrade => "Niveau";
    public override string kurulanyapi => "Installations";
    public override string isealinan => "Employés";
    public override string totalproccess => "Cadence";
    /// <summary>
    /// The long form starts with a capital and the short one, dakikaKisa, does not. Neither holds a
    /// number, so spacing between the count and the word is up to the caller.
    /// </summary>
    public override string dakikaUzun => "Minutes";
    public override string dakikaKisa => "min";
    public override string merkezgiristitle => "AMÉLIORER L'ACCUEIL";
    public override string merkezgirisegitim => "FORMATION";
    public override string merkezgirisbuilding => "RÉCEPTIONNISTE";
    public override string merkezgirisbuildingsubtitle => "Recruter";
    public override string merkezgirisreklam => "PUBLICITÉ";
    public override string wctitle => "WC";
    public override string wcgelistirme => "CONFORT";
    public override string wcbuild => "AJOUTER DES WC";
    public override string wcbuildsubtitle => "Cabine de WC";
    public override string temizliktitle => "ENTRETIEN";
    public override string temizlikgelistir => "MATÉRIEL";
    public override string temizlikcihire => "AGENT";
    public override string temizlikcisubtitle => "Nouvel agent";
    public override string temizlikciyenimalzeme => "Nouveau matériel";
    public override string camasirtitle => "LAVERIE";
    public override string camasirgelistir => "QUALITÉ";
    public override string camasirbuild => "LAVE-LINGE";
    public override string camasirsubtitle => "Nouvelle machine";
    public override string eglenceLockersubtitle => "CHANTIER EN COURS";
    public override string eglenceLockerCrystalPay => "Finir maintenant";
    /// <summary>
    /// The sign is part of the caption, so a caller that adds its own minus would show two.
    /// </summary>
    public override string eglenceLockerAdver10min => "-10 minutes";
    public override string eglenceLockerWatchAd => "Voir une pub";
    public override string eglencesatinalsubtitle =>
        "Ajoutez une activité à votre camping. Construisez-la et gagnez aussitôt plus d'argent.";
    public override string eglencesatinalbtn => "ACHETER";
    public override string exchangereklamititle => "ÉCHANGER DES CRISTAUX";
    public override string exchangereklamsubtitle => "Échangez vos cristaux contre de l'argent pour progresser plus vite.";
    public override string exchange => "Échanger";
    public override string hizmetkapasitesi => "Capacité";
    public override string upgisletmeupgtext => "Améliorer";
    public override string upgisletmelevel => "Niveau";
    public override string upgcesitliliktitle => "CONFORT";
    public override string upgegitimtitle => "AMÉLIORATION";
    public override string cadirbuildtitle => "MONTER UNE TENTE";
    /// <summary>
    /// The capacity of three is fixed wording, as in the English text, and has to be edited by hand
    /// if the tent changes.
    /// </summary>
    public override string cadirbuildsubtitle => "Installez une nouvelle tente pour 3 personnes sur ce terrain.";
    public override string onenightearning => "Gain par nuit";
    /// <summary>
    /// "Campement" is one tent area, as in TentAreasReached and encokupgradegorevtitle, while
    /// "camping" is the player's whole site, as in MoveCamp. Mixing the two words would blur which
    /// of them a task or a button is about.
    /// </summary>
    public override string cadirbolgesi => "CAMPEMENT";
    public override string permanenttitle => "AMÉLIORATIONS PERMANENTES";
    /// <summary>
    /// Says that the upgrades are kept in a new zone, which gecissubtitle confirms by naming them
    /// as the exception to what is lost. Change both if a move starts to reset them.
    /// </summary>
    public override string permanentsubtitle =>
        "Ces améliorations sont permanentes et s'appliquent en pourcentage. Vous les gardez même en changeant de zone.";
    public override string permanenthiztitle => "VITESSE DE SERVICE";
    public override string permanenthizsubtitle => "Accélère pour toujours les services de la zone.";
    public override string permanentbilettitle => "REVENUS";
    public override string permanentbiletsubtitle => "Augmente pour toujours les revenus de la zone.";
    public override string permanentreptitle => "RÉPUTATION";
    public override string permanentrepsubtitle => "Augmente pour toujours la réputation gagnée.";
    public override string permanentreklamttitle => "PUBLICITÉ";
    public override string permanentreklamsubtitle => "Attire pour toujours plus de monde au camping.";
    public override string permanentinsanhiztitle => "VITESSE DES CAMPEURS";
    public override string permanentinsanhizsubtitle => "Augmente pour toujours la vitesse des campeurs.";
    public override string gecistitle => "NOUVELLE ZONE";
    public override string gecissubtitle =>
        "Vous pouvez partir pour une nouvelle zone. Vous perdrez tous vos achats, sauf les améliorations permanentes, et "
        + "repartirez de zéro. Mais vous gagnerez plus, découvrirez d'autres lieux et aurez un tout autre camping.";
    public override string sonraki => "Suivant";
    /// <summary>
    /// ZoneTitle reads this property and sets it before the place with one plain space, so "FJORD
    /// D'AUTOMNE" becomes "ZONE FJORD D'AUTOMNE". A new word here changes the titles it builds, and
    /// a space added at the end would show up double.
    /// </summary>
    public override string sahili => "ZONE";
    public override string gecissahilsubtitle => "Pour changer de zone, vous devez accueillir un certain nombre de campeurs.";
    public override string profit => "Bénéfice";
    /// <summary>
    /// Introduces the number of campers still to be shown by the caller. The three dots are plain
    /// full stops and no digits follow in the text itself.
    /// </summary>
    public override string yenibirgolgebtn => "Campeurs à accueillir pour la nouvelle zone...";
    public override string yenibolumyok => "De nouvelles zones arriveront à la prochaine mise à jour.";
    public override string MusicSwitch => "Musique";
    public override string EffectsSwitch => "Effets sonores";
    public override string LanguageTitle => "Langue";
    public override string FollowLink => "Nous suivre";
    public override string PrivacyTitle => "Vie privée";
    /// <summary>
    /// Makes statements about saving on the computer and about what may reach a server. They have
    /// to say the same as the English text, so a change to either feature means revising both.
    /// </summary>
    public override string PrivacyText =>
        "Quarrow n'affiche aucune publicité et n'envoie aucune statistique. Votre camping est enregistré sur cet"
        + " ordinateur. Seuls le classement et le cloud peuvent envoyer des données à un serveur.";
    public override string PrivacyPolicy => "Politique de confidentialité";
    public override string CreditsTitle => "Crédits";
    public override string CreditsText => "Conçu, dessiné et composé par l'équipe Quarrow. Merci d'avoir joué\u00A0!";
    public override string QuestsNone => "Ce camping a dépassé toutes les missions. Il n'y a plus rien à récupérer.";
    public override string SubscribeTitle => "ABONNEZ-VOUS";
    /// <summary>
    /// Phrased as an order to the player, in the polite form used by the other tasks, although the
    /// key sounds like a result.
    /// </summary>
    public override string TentAreasReached => "Montez une tente sur le dernier campement.";
    public override string MoveCamp => "DÉPLACER LE CAMPING";
    /// <summary>
    /// The places are typed in capitals to match sahili, so a title that ZoneTitle builds from one
    /// of them is in capitals throughout. ZoneTitle changes no case itself, and a place typed in
    /// lowercase would stay that way.
    /// </summary>
    public override string RegionPineCove => "ANSE DES PINS";
    public override string RegionPalmLagoon => "LAGON DES PALMIERS";
    public override string RegionAutumnFjord => "FJORD D'AUTOMNE";
    public override string RegionRedRockOasis => "OASIS DU ROC ROUGE";
    public override string RegionBlossomVolcano => "VOLCAN FLEURI";

    /// <inheritdoc/>
    public override string ZoneTitle(string place) => $"{sahili} {place}";

    /// <summary>
    /// The same name appears as "Baleine dorée" in infoboxunlu and rewardadssubtitle1. The player
    /// has to recognise one visitor in the three texts, so rename it in all of them.
    /// </summary>
    public override string rewardadstitle1 => "BALEINE DORÉE";
    public override string rewardadstitle2 => "VISITEURS DU JOUR";
    public override string rewardadssubtitle1 => "Regardez une pub pour recevoir le cadeau de la Baleine dorée.";
    public override string rewardadssubtitle2 => "Regardez une courte pub pour attirer une foule de visiteurs.";
    public override string rewardadstitle3 => "FINI L'ATTENTE\u00A0!";
    /// <summary>
    /// Promises faster service without giving a factor, where the English text says 3X. If the
    /// speed changes, this line can stay, but SpinSubtitle in this pack cannot.
    /// </summary>
    public override string rewardadssubtitle3 => "Regardez une pub pour accélérer tous les services.";
    public override string rewardadstitle4 => "GROS REVENUS";
    /// <summary>
    /// The factor 2 is wording only and has to agree with the income the offer really gives.
    /// </summary>
    public override string rewardadssubtitle4 => "Regardez une annonce vidéo pour gagner 2x plus.";
    public override string rewardadstitle5 => "LEVER DU SOLEIL";
    public override string rewardadssubtitle5 => "Regardez une pub et le jour se lève aussitôt.";
    public override string rewardadssubtitle5reward => "Lever du soleil";
    public override string maybelater => "Plus tard";
    /// <summary>
    /// The same word as collectgorev, although the key speaks of ads. One caption takes the reward
    /// of an offer and the other that of a task, so they may need to part ways in a later
    /// rewording.
    /// </summary>
    public override string watchads => "Récupérer";
    public override string musteri => "Campeur";
    /// <summary>
    /// The duration is typed in, so a longer or shorter boost has to be written here as well as in
    /// the code that times it.
    /// </summary>
    public override string beklemekyok => "Super vitesse pendant 120 secondes";
    public override string offlinetitle => "BON RETOUR, PATRON\u00A0!";
    public override string offlinesubtitle => "Le camping est resté ouvert et a rapporté de l'argent en votre absence.";
    /// <summary>
    /// Addresses the player in the imperative, as al3x does. Only the digit differs between the
    /// two, so a mix-up of the keys is easy to miss on screen.
    /// </summary>
    public override string al2x => "OBTENEZ 2X";
    public override string al3x => "OBTENEZ 3X";
    public override string crystal20 => "20 cristaux";
    /// <summary>
    /// Gives the limit on earnings while away as a finished phrase. It has to be edited together
    /// with the limit itself.
    /// </summary>
    public override string offlinelimit => "LIMITE DE 2 HEURES";
    /// <summary>
    /// Feminine, so a text that speaks of the assistant in the third person has to agree with it.
    /// </summary>
    public override string asistan => "Assistante";
    public override string closetitle => "QUITTER";
    public override string closesubtitle => "Voulez-vous vraiment quitter le jeu\u00A0?";
    public override string yes => "OUI";
    public override string no => "NON";
    public override string gorevtitle => "MISSIONS";
    public override string gorevsubtitle =>
        "Accomplissez des missions pour gagner des cristaux. De nouvelles suivront au fur et à mesure.";
    /// <summary>
    /// Short form without an article, while infoboxgorevtamamlandi is a full sentence that can
    /// stand without a task in view. They are two keys and not a duplicate.
    /// </summary>
    public override string gorevtamamlandi => "Mission accomplie.";
    public override string collectgorev => "Récupérer";
    public override string satisgorevtitle => "CAMPEURS";
    public override string satisgorevsubtitle => "Accueillez des campeurs.";
    public override string satilanyemegorevktitle => "RESTAURANT";
    public override string satilanyemekgorevsubtitle => "Servez des repas au restaurant.";
    public override string encokupgradegorevtitle => "LE MEILLEUR CAMPEMENT";
    public override string encokupgradegorevsubtitle => "Améliorez un campement au choix.";
    public override string denizegireninsangorevtitle => "BAIGNEURS";
    public override string denizegireninsangorevsubtitle => "Campeurs qui se sont baignés.";
    public override string wcgireninsangorevtitle => "PASSAGES AUX WC";
    public override string wcgireninsangorevsubtitle => "Campeurs qui ont utilisé les WC.";
    public override string camasirgireninsangorevtitle => "LAVERIE";
    public override string camasirgireninsangorevsubtitle => "Campeurs qui ont fait leur lessive.";
    public override string restoranheadertitle => "RESTAURANT";
    public override string Earnings => "Gain";
    public override string Chair => "Chaise";
    public override string YemekCesitliliktitle => "VARIÉTÉ";
    public override string MasaSatinaltitle => "TABLE DE PIQUE-NIQUE";
    public override string MasaSatinalsubtitle => "Nouvelle table";
    public override string Yenibirseftitle => "AJOUTER UN COMPTOIR";
    public override string Yenibirsefsubtitle => "Nouveau comptoir";
    public override string buy => "Acheter";
    public override string guidetext1 =>
        "Bienvenue, patron. J'ai trouvé le terrain dont vous rêviez. Il y a du pain sur la planche, alors au travail\u00A0! "
        + "Commençons par monter notre première tente.";
    public override string guidetext2 =>
        "Notre première tente a été montée avec succès. Les campeurs peuvent commencer à arriver maintenant. Ceux qui "
        + "viennent restent généralement 1 à 2 jours et paient des frais de tente pour chaque jour de séjour.";
    public override string guidetext3 =>
        "Améliorons maintenant l'accueil en formant le personnel. La formation profitera aussi à vos futures recrues.";
    public override string guidetext4 =>
        "Notre réceptionniste est formé\u00A0: les campeurs s'inscriront plus vite. Passons aux agents d'entretien.";
    public override string guidetext5 =>
        "Parfait\u00A0! Mais notre camping n'a pas de WC. Construisons une cabine. Je crois que ça peut même rapporter.";
    public override string guidetext6 =>
        "Super... Nous y sommes presque. Le camping est superbe. Pensez à faire de la publicité depuis l'accueil et à ajouter"
        + " des tentes.";
    public override string guidetext7 =>
        "Patron, je vous laisse. Je sais que vous trouverez comment nous faire gagner une fortune. Je serai là en cas de "
        + "besoin.";
    /// <summary>
    /// Explains that four tents in an area reveal the next one. The figure has to match the real
    /// threshold, and the English text carries it too.
    /// </summary>
    public override string guidetext8 =>
        "Patron, d'après ce que je peux voir, une nouvelle zone de tentes a été ouverte. Vous pouvez également y ajouter une "
        + "tente. N'oubliez pas que si vous ouvrez 4 tentes dans une zone, une nouvelle zone sera révélée.";
    /// <summary>
    /// Asks for a "comptoir", the word used in Yenibirseftitle and Yenibirsefsubtitle, in the place
    /// that restoranheadertitle calls "RESTAURANT". Keep the words alike, since the player looks
    /// for them on the buttons.
    /// </summary>
    public override string guidetext9 =>
        "Bonjour, patron. Vous avez enfin de quoi ouvrir un restaurant. Installons un comptoir et régalons nos campeurs.";
    public override string guidetext10 =>
        "Patron, la mer ne suffit pas aux campeurs pour rester propres, non\u00A0? Construisons une laverie pour les aider.";
    /// <summary>
    /// The 50 campers are the goal of the first task, written out as text. A different goal would
    /// make this praise wrong without any error being raised.
    /// </summary>
    public override string guidetext11 =>
        "Ouais. Nous avons réalisé notre première mission en servant 50 campeurs. Maintenant, si vous le souhaitez, "
        + "prenons notre cristal et débloquons la nouvelle mission.";
    public override string guidetext12 =>
        "Bonjour, patron. Nous avons enfin accueilli assez de campeurs pour changer de zone. Partez quand vous voulez grâce "
        + "au drapeau, en haut.";
    public override string guidetext13 =>
        "Bienvenue dans la nouvelle zone, patron. Montons la première tente et mettons-nous au travail. De beaux jours nous "
        + "attendent.";
    public override string nametitle => "NOMMEZ VOTRE CAMPING";
    /// <summary>
    /// Gives the limit of six characters and warns that the name is final, but checks neither. Both
    /// statements depend on the code that takes the name.
    /// </summary>
    public override string namesubtitle =>
        "Donnez à votre camping un nom de 6 caractères maximum. Vous ne pourrez plus le changer.";
    public override string done => "D'ACCORD\u00A0!";
    public override string Exchangetitle => "ÉCHANGER DES CRISTAUX";
    public override string Exchangesubtitle => "Échangez vos cristaux et touchez vos futurs gains en un clic.";
    /// <summary>
    /// Names the stretch of time the money stands for, here 15 minutes and in exchange2title 2
    /// hours. The digit in the key only numbers the offer.
    /// </summary>
    public override string exchange1title => "ARGENT POUR 15 MINUTES\u00A0!";
    public override string exchange2title => "ARGENT POUR 2 HEURES\u00A0!";
    public override string gecisreklamsubtitle => "Regardez une courte pub pour recevoir la récompense.";
    public override string AddressNotSet => "Aucune adresse web n'est définie pour cette page.";
    public override string GiftTitle => "UN CADEAU POUR VOUS\u00A0!";
    public override string SpinTitle => "ROUE DE LA VITESSE";
    /// <summary>
    /// The factor is spelled out as "trois fois", so it will not turn up in a search for digits
    /// when the speed is changed.
    /// </summary>
    public override string SpinSubtitle => "Faites tourner tout le camping trois fois plus vite\u00A0!";
    public override string TimeAway => "Temps d'absence";
    /// <summary>
    /// Of the four texts about a bad save, this is the one for a camp brought back from its backup.
    /// SaveBackupSetAside is the reverse case, where the camp was fine and the backup was not, so
    /// the two must not be swapped.
    /// </summary>
    public override string SaveRestored =>
        "Votre sauvegarde était illisible\u00A0: votre camping a été restauré depuis sa copie de secours.";
    public override string SaveBackupSetAside =>
        "Votre camping est intact, mais sa copie de secours était illisible. Elle a été mise de côté et une nouvelle est en cours.";
    /// <summary>
    /// The only one of these texts that announces the loss of the camp. It also says that the
    /// damaged file was kept, which has to stay true of the code that starts the new camp.
    /// </summary>
    public override string SaveStartedAfresh =>
        "Votre sauvegarde était endommagée et sans copie de secours\u00A0: un nouveau camping commence. Le fichier a été conservé.";
    public override string SaveValueUnreadable =>
        "Une partie de votre sauvegarde était illisible et a été remplacée. Le reste de votre camping est intact.";
    /// <summary>
    /// Names a full disk and write protection as things to check, and says that the attempts go on.
    /// SaveWriteRecovered closes the matter once a write succeeds.
    /// </summary>
    public override string SaveWriteFailed =>
        "Impossible de sauvegarder. Vérifiez que le disque n'est ni plein ni protégé en écriture. Le jeu continue d'essayer.";
    public override string SaveWriteRecovered => "Votre progression est de nouveau sauvegardée.";
    /// <summary>
    /// Leaves the sentence open at the colon for the place of the details, which the caller adds. A
    /// text shown alone would point to nothing.
    /// </summary>
    public override string UnexpectedError =>
        "Un problème est survenu, mais votre camping est intact. Si le jeu se comporte mal, relancez-le. Les détails sont dans :";
    public override string OnThisComputer => "Conservé sur cet ordinateur uniquement";
    public override string PleaseWait => "Un instant…";
    public override string ServerUnreachable => "Pas de connexion au serveur. Réessayez plus tard.";
    public override string ScoreNotPosted => "Le serveur n'a pas accepté votre score.";
    public override string CloudSaved => "Votre camping est sauvegardé\u00A0!";
    public override string CloudKeepPin => "Retenez votre nom et votre code PIN pour le télécharger.";
    /// <summary>
    /// Treats the name and the PIN as one pair, so the same sentence serves whichever of them is
    /// wrong.
    /// </summary>
    public override string CloudUnknown => "Aucun camping n'est sauvegardé sous ce nom et ce code PIN.";
    public override string CloudTooManyTries => "Trop d'essais. Patientez quelques minutes.";
    public override string CloudBadCopy =>
        "La copie du serveur est abîmée ou d'une version plus récente. Votre camping reste inchangé.";
    /// <summary>
    /// Tells the player why the download stopped: no copy of the present camp could be kept, so it
    /// was not overwritten. The order it implies, copy first and replace after, must hold for the
    /// text to be true.
    /// </summary>
    public override string CloudNoRoom =>
        "Impossible de garder une copie de votre camping, il n'a donc pas été remplacé. Vérifiez le disque.";
}
