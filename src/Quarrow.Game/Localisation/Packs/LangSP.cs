/*
 * Supplies the Spanish wording of the game's interface, as a sealed subclass of Lang whose
 * properties are read through a Lang reference. The properties return constants, so they can be
 * read in any order and share no state. ZoneTitle is the one method: it combines this class's
 * sahili with a place name passed in by the caller. Capitals, opening marks such as ¿ and ¡, and
 * the agreement of gender and number are all typed into the strings, so a changed word may need
 * matching changes in the texts that quote it or read on from it.
 */
namespace Quarrow.Game.Localisation.Packs;

/// <summary>The Spanish texts.</summary>
public sealed class LangSP : Lang
{
    public override string kristalharcamakeminmi => "¿Quieres gastar cristales para terminar la obra ahora mismo?";
    public override string sureyibekleme => "Gasta cristales o mira anuncios para no tener que esperar.";
    public override string Ayarlar => "Ajustes";
    /// <summary>
    /// Finds the button by its role, information, and by its place next to Guardar, the word
    /// Savetext returns. If that label changes, this sentence and infoCloudSaveSubtitle need the
    /// new word too.
    /// </summary>
    public override string Subtitleayarlar =>
        "Si es la primera vez que usas la nube, pulsa el botón de información junto a Guardar y sigue las instrucciones.";
    public override string Rateus => "Valóranos";
    public override string MusicandSoundEffecT => "Sonido y música";
    public override string GraphicQuality => "Calidad gráfica";
    public override string CloudSaveLoad => "Guardado en la nube";
    public override string usernametext => "Usuario";
    public override string Pincodetext => "Código PIN";
    public override string Savetext => "Guardar";
    public override string Loadtext => "Descargar";
    public override string BirHataOldu => "Revisa los datos, por favor.";
    public override string LanguageSupport => "Idiomas y ayuda";
    public override string Supportext => "Ayuda";
    public override string NotificationText => "Avisos de ganancias sin conexión";
    public override string Digerleri => "Otros";
    /// <summary>
    /// This and mid are feminine to agree with "calidad", while SÚPER doesn't change with gender.
    /// That lets high also stand in infografiktitle after the masculine plural "GRÁFICOS"; a word
    /// such as ALTA would fit the list of levels but not that title.
    /// </summary>
    public override string low => "BAJA";
    public override string mid => "MEDIA";
    public override string high => "SÚPER";
    public override string infografiktitle => "GRÁFICOS SÚPER";
    /// <summary>
    /// Quotes the names from high and mid, so it has to follow them if they change. The capitals
    /// are part of the text. The first literal ends in a space because joining adds none: without
    /// it, "MÁS" and "TIEMPO" would run together.
    /// </summary>
    public override string infografiksubtitle =>
        "LA CALIDAD SÚPER PUEDE AGOTAR ANTES LA BATERÍA Y CALENTAR UN POCO TU DISPOSITIVO. CON LA CALIDAD MEDIA JUGARÁS MÁS "
        + "TIEMPO SIN QUE SE CALIENTE.";
    public override string RateusTitle => "¡VALÓRANOS!";
    public override string RateUsSubtitle =>
        "Nos caes genial, jefe, y esperamos que te guste el juego. ¡Cuéntanos qué te parece!";
    public override string RateusBtnText => "VALE";
    /// <summary>
    /// A lower-case masculine plural, as is infoboxcrystal, so it reads on from a noun such as
    /// "cristales" and isn't a sentence of its own. After a feminine noun like "monedas" the ending
    /// would be wrong.
    /// </summary>
    public override string infoboxeklendi => "ganados";
    public override string infoboxcrystal => "recogidos";
    public override string infoboxunlu => "Llegó la Ballena Dorada.";
    public override string infoboxgorevtamamlandi => "Has completado una misión.";
    public override string instaTitle => "SÍGUENOS";
    /// <summary>
    /// Begins with "Y" because it continues instaTitle: follow us, and win 50 crystals. The amount
    /// is fixed text and has to equal the reward that is paid.
    /// </summary>
    public override string instaSubtitle => "Y gana 50 cristales";
    public override string infoCloudtitle => "GUARDADO EN LA NUBE";
    public override string infoCloudSubtitle =>
        "Guarda tu progreso en la nube, descárgalo cuando quieras o llévalo a otro dispositivo y sigue donde lo dejaste.";
    public override string infoCloudSavetitle => "GUARDA TU PROGRESO";
    /// <summary>
    /// Describes creating an account with a name, a 4-digit PIN and then the save button.
    /// infoCloudLoadSubtitle asks for the same two values to get the camp back, so the PIN length
    /// has to stay the same in both.
    /// </summary>
    public override string infoCloudSaveSubtitle =>
        "Para crear una nueva cuenta, ingrese un nombre y un PIN de 4 dígitos, luego presione el botón Guardar.";
    public override string infoCloudLoadtitle => "DESCARGA TU PROGRESO";
    public override string infoCloudLoadSubtitle =>
        "Para descargar su cuenta registrada, ingrese su nombre ingresado previamente y el código PIN de 4 dígitos, luego "
        + "presione el botón de descarga.";
    public override string leaderboardname => "ELIGE UN NOMBRE";
    public override string namebutondone => "CREAR";
    /// <summary>
    /// Concerns the name for the leaderboard. namesubtitle gives the same warning for the camp's
    /// name, so letting players rename one of them calls for changing only the matching text.
    /// </summary>
    public override string youcantchange => "No podrás cambiar el nombre después.";
    public override string leaderboardtitle => "CLASIFICACIÓN";
    public override string reputationtitle => "Reputación";
    /// <summary>
    /// Explains reputation as each action multiplied by camp quality and then added to the total.
    /// Two actions worth 5 each at quality 4 add 20 + 20 = 40, so doubling the quality doubles the
    /// gain from the same campers.
    /// </summary>
    public override string reputationsubtitle =>
        "Cada acción de un campista se multiplica por la calidad del camping y se suma a tu reputación. La calidad influye "
        + "mucho en ella.";
    /// <summary>
    /// A warning, unlike the numbered messages after it, which describe a step in progress. It
    /// applies for as long as loading lasts, whichever step is being named.
    /// </summary>
    public override string kapatma => "¡No cierres el juego durante la carga!";
    public override string yukleniyor2 => "Cargando la reputación.";
    public override string yukleniyor3 => "Pintando las paredes";
    public override string yukleniyor4 => "Instalando las mejoras permanentes.";
    public override string yukleniyor5 => "Revisando las misiones.";
    public override string yukleniyor6 => "Cortando la cinta.";
    public override string isim_dagbisikleti => "Bici de montaña";
    public override string isim_dagtirmanis => "Alpinismo";
    public override string isim_zipline => "Tirolina";
    public override string isim_bungee => "Salto bungee";
    public override string isim_duvartirmanis => "Muro de escalada";
    public override string isim_roller => "Montaña rusa";
    public override string isim_ressam => "Rincón de pintura";
    public override string build => "Construir";
    public override string hire => "Contratar";
    public override string customer => "Campista";
    public override string upgrade => "Mejorar";
    public override string Pspeed => "Rapidez de servicio";
    public override string kazanc => "Ganancias";
    public override string reklam => "Publicidad";
    public override string levelupgrade => "Nivel de mejora";
    public override string kurulanyapi => "Instalaciones";
    public override string isealinan => "Contratados";
    public override string totalproccess => "Ritmo de trabajo";
    /// <summary>
    /// The long form, while dakikaKisa gives the abbreviation "min" for tight spaces. Spanish needs
    /// both, and this one is plural and capitalised, so it suits a label of its own better than the
    /// middle of a sentence.
    /// </summary>
    public override string dakikaUzun => "Minutos";
    public override string dakikaKisa => "min";
    public override string merkezgiristitle => "MEJORAR RECEPCIÓN";
    public override string merkezgirisegitim => "FORMACIÓN";
    public override string merkezgirisbuilding => "RECEPCIONISTA";
    public override string merkezgirisbuildingsubtitle => "Contratar";
    public override string merkezgirisreklam => "PUBLICIDAD";
    public override string wctitle => "BAÑOS";
    public override string wcgelistirme => "COMODIDAD";
    public override string wcbuild => "CONSTRUIR BAÑO";
    public override string wcbuildsubtitle => "Cabina de baño";
    public override string temizliktitle => "LIMPIEZA";
    public override string temizlikgelistir => "MATERIAL";
    public override string temizlikcihire => "LIMPIADOR";
    public override string temizlikcisubtitle => "Nuevo limpiador";
    public override string temizlikciyenimalzeme => "Material nuevo";
    public override string camasirtitle => "LAVANDERÍA";
    public override string camasirgelistir => "CALIDAD";
    public override string camasirbuild => "LAVADORA";
    public override string camasirsubtitle => "Nueva lavadora";
    public override string eglenceLockersubtitle => "EN CONSTRUCCIÓN";
    public override string eglenceLockerCrystalPay => "Terminar ya";
    /// <summary>
    /// The amount and unit are typed in, with "minutos" in lower case, and aren't taken from
    /// dakikaUzun. If the time cut per ad changes, edit this string.
    /// </summary>
    public override string eglenceLockerAdver10min => "-10 minutos";
    public override string eglenceLockerWatchAd => "Ver anuncio";
    public override string eglencesatinalsubtitle =>
        "Añade una atracción a tu camping. Constrúyela y empieza a ganar más al instante.";
    public override string eglencesatinalbtn => "COMPRAR";
    public override string exchangereklamititle => "CANJEAR CRISTALES";
    public override string exchangereklamsubtitle => "Cambia cristales por dinero y mejora más rápido.";
    public override string exchange => "Canjear";
    public override string hizmetkapasitesi => "Capacidad";
    public override string upgisletmeupgtext => "Mejorar";
    public override string upgisletmelevel => "Nivel";
    public override string upgcesitliliktitle => "COMODIDAD";
    public override string upgegitimtitle => "MEJORA";
    public override string cadirbuildtitle => "MONTAR CARPA";
    public override string cadirbuildsubtitle => "Instale una nueva carpa para 3 personas en esta área.";
    public override string onenightearning => "Ganancia por noche";
    /// <summary>
    /// "Campamento" is one tent area inside the site, while the whole site is called "camping" in
    /// these texts. TentAreasReached and the quest texts encokupgradegorevtitle and
    /// encokupgradegorevsubtitle rely on that difference, so swapping the words would change what
    /// the player is told to upgrade.
    /// </summary>
    public override string cadirbolgesi => "CAMPAMENTO";
    public override string permanenttitle => "MEJORAS PERMANENTES";
    /// <summary>
    /// Says the upgrades work as percentages and are kept after a move. gecissubtitle makes the
    /// same exception when it lists what is lost, so a change to what survives a move affects both.
    /// </summary>
    public override string permanentsubtitle =>
        "Estas mejoras son permanentes y se aplican en porcentaje. Las conservas aunque te mudes a otra zona.";
    public override string permanenthiztitle => "RAPIDEZ DE SERVICIO";
    public override string permanenthizsubtitle => "Acelera para siempre los servicios de la zona.";
    public override string permanentbilettitle => "INGRESOS";
    public override string permanentbiletsubtitle => "Aumenta para siempre los ingresos de la zona.";
    public override string permanentreptitle => "REPUTACIÓN";
    public override string permanentrepsubtitle => "Aumenta para siempre la reputación que ganas.";
    public override string permanentreklamttitle => "PUBLICIDAD";
    public override string permanentreklamsubtitle => "Atrae para siempre a más gente al camping.";
    /// <summary>
    /// "PASO" means walking pace here, as permanentinsanhizsubtitle shows by speaking of the
    /// campers' speed. It is separate from permanenthiztitle, which is about how fast services
    /// work.
    /// </summary>
    public override string permanentinsanhiztitle => "PASO DEL CAMPISTA";
    public override string permanentinsanhizsubtitle => "Aumenta para siempre la velocidad de los campistas.";
    public override string gecistitle => "NUEVA ZONA DE CAMPING";
    public override string gecissubtitle =>
        "Puedes mudarte a una nueva zona. Perderás todo lo que has comprado, salvo las mejoras permanentes, y empezarás de "
        + "cero. A cambio ganarás más dinero, descubrirás nuevos lugares y tendrás un camping distinto.";
    public override string sonraki => "Siguiente";
    /// <summary>
    /// ZoneTitle reads this on each call and puts it before the place with one space: "CALA DEL
    /// PINAR" gives "ZONA CALA DEL PINAR". A null or empty place gives "ZONA " with the space left
    /// at the end, and no exception. Changing this word therefore changes the region headings as
    /// well as any label that uses it alone.
    /// </summary>
    public override string sahili => "ZONA";
    public override string gecissahilsubtitle => "Para mudarte a otra zona debes atender a cierto número de campistas.";
    public override string profit => "Beneficio";
    /// <summary>
    /// An open phrase ending in dots, with no placeholder for the number of campers. The caller has
    /// to show the number separately, because formatting this text would leave it unchanged.
    /// </summary>
    public override string yenibirgolgebtn => "Campistas que atender para la nueva zona...";
    public override string yenibolumyok => "Habrá nuevas zonas en la próxima actualización.";
    public override string MusicSwitch => "Música";
    public override string EffectsSwitch => "Efectos de sonido";
    public override string LanguageTitle => "Idioma";
    public override string FollowLink => "Síguenos";
    public override string PrivacyTitle => "Privacidad";
    /// <summary>
    /// The second literal starts with the space that separates the two sentences. The content is a
    /// statement about behaviour: no ads, no statistics, the camp kept on this computer, and only
    /// the leaderboard and cloud able to contact a server. New network traffic of another kind
    /// would make it untrue.
    /// </summary>
    public override string PrivacyText =>
        "Quarrow no muestra anuncios ni envía estadísticas. Tu camping se guarda en este equipo."
        + " Solo la clasificación y la nube pueden enviar algo a un servidor.";
    public override string PrivacyPolicy => "Política de privacidad";
    public override string CreditsTitle => "Créditos";
    public override string CreditsText => "Diseño, dibujos y música del equipo de Quarrow. ¡Gracias por jugar!";
    public override string QuestsNone => "Este camping ha superado todas las misiones. No queda ninguna por cobrar.";
    public override string SubscribeTitle => "SUSCRÍBETE";
    /// <summary>
    /// Gives an instruction, to set up a tent in the last area, and not a report that the areas
    /// have been reached.
    /// </summary>
    public override string TentAreasReached => "Monta una carpa en el último campamento.";
    public override string MoveCamp => "TRASLADAR EL CAMPING";
    /// <summary>
    /// The region names are in capitals to match "ZONA" in the heading that ZoneTitle builds. They
    /// leave out the word zone itself: "ZONA DEL PINAR" passed as the place would give "ZONA ZONA
    /// DEL PINAR".
    /// </summary>
    public override string RegionPineCove => "CALA DEL PINAR";
    public override string RegionPalmLagoon => "LAGUNA DE PALMAS";
    public override string RegionAutumnFjord => "FIORDO DE OTOÑO";
    public override string RegionRedRockOasis => "OASIS ROCA ROJA";
    public override string RegionBlossomVolcano => "VOLCÁN EN FLOR";

    /// <inheritdoc/>
    public override string ZoneTitle(string place) => $"{sahili} {place}";

    /// <summary>
    /// The Golden Whale is also named in infoboxunlu, which announces its arrival, and in
    /// rewardadssubtitle1, which offers its prize. All three must use the same name, or the player
    /// can't connect the notice with the offer.
    /// </summary>
    public override string rewardadstitle1 => "BALLENA DORADA";
    public override string rewardadstitle2 => "VISITANTES DE DÍA";
    public override string rewardadssubtitle1 => "Mira un anuncio y llévate el premio de la Ballena Dorada.";
    public override string rewardadssubtitle2 => "Mira un anuncio corto y recibe una oleada de visitantes.";
    public override string rewardadstitle3 => "¡SIN ESPERAS!";
    public override string rewardadssubtitle3 => "Mira un anuncio y acelera todos los servicios.";
    public override string rewardadstitle4 => "GRANDES INGRESOS";
    public override string rewardadssubtitle4 => "Mire un anuncio de video para obtener 2x ganancias.";
    public override string rewardadstitle5 => "AMANECER";
    public override string rewardadssubtitle5 => "Mira un anuncio y amanecerá al instante.";
    public override string rewardadssubtitle5reward => "Amanecer";
    public override string maybelater => "Más tarde";
    /// <summary>
    /// The button promises the prize and doesn't mention an ad. The matching rewardadssubtitle text
    /// has to say that one will be shown.
    /// </summary>
    public override string watchads => "Obtener premio";
    public override string musteri => "Campista";
    /// <summary>
    /// The duration of 120 seconds is part of the text, so a longer or shorter boost needs this
    /// string edited too.
    /// </summary>
    public override string beklemekyok => "Supervelocidad de 120 segundos";
    public override string offlinetitle => "¡BIENVENIDO, JEFE!";
    public override string offlinesubtitle => "El camping siguió abierto y ganó algo de dinero mientras no estabas.";
    /// <summary>
    /// This and al3x name the multiplier only: earnings of 100 become 200 here and 300 there. The
    /// factor applied when the button is pressed has to match the label.
    /// </summary>
    public override string al2x => "OBTENER 2X";
    public override string al3x => "OBTENER 3X";
    public override string crystal20 => "20 cristales";
    /// <summary>
    /// States the most time away that is paid for: after five hours away, the player is paid for
    /// two. The label doesn't apply the cap, so it has to follow whatever value the calculation
    /// uses.
    /// </summary>
    public override string offlinelimit => "LÍMITE DE 2 HORAS";
    public override string asistan => "Asistente";
    public override string closetitle => "SALIR";
    public override string closesubtitle => "¿Seguro que quieres salir del juego?";
    public override string yes => "SÍ";
    public override string no => "NO";
    public override string gorevtitle => "MISIONES";
    public override string gorevsubtitle => "Completa misiones y consigue cristales. Al terminarlas aparecerán otras nuevas.";
    public override string gorevtamamlandi => "Misión completada.";
    public override string collectgorev => "Recoger";
    public override string satisgorevtitle => "CAMPISTAS";
    public override string satisgorevsubtitle => "Atiende a los campistas.";
    public override string satilanyemegorevktitle => "RESTAURANTE";
    public override string satilanyemekgorevsubtitle => "Sirve comidas en el restaurante.";
    public override string encokupgradegorevtitle => "EL MEJOR CAMPAMENTO";
    public override string encokupgradegorevsubtitle => "Mejora cualquier campamento.";
    public override string denizegireninsangorevtitle => "BAÑISTAS";
    public override string denizegireninsangorevsubtitle => "Campistas que han nadado en el mar.";
    public override string wcgireninsangorevtitle => "USO DE LOS BAÑOS";
    public override string wcgireninsangorevsubtitle => "Campistas que han usado el baño.";
    public override string camasirgireninsangorevtitle => "LAVANDERÍA";
    public override string camasirgireninsangorevsubtitle => "Campistas que han lavado su ropa.";
    public override string restoranheadertitle => "RESTAURANTE";
    public override string Earnings => "Ganancia";
    public override string Chair => "Silla";
    public override string YemekCesitliliktitle => "VARIEDAD";
    public override string MasaSatinaltitle => "MESA DE PÍCNIC";
    public override string MasaSatinalsubtitle => "Nueva mesa";
    public override string Yenibirseftitle => "MONTAR MOSTRADOR";
    public override string Yenibirsefsubtitle => "Nuevo mostrador";
    public override string buy => "Comprar";
    /// <summary>
    /// Starts the numbered guide, in which a helper leads the player through the first tent,
    /// reception, cleaners and baths, and takes leave in guidetext7. Later numbers belong to events
    /// that come up during play. Each text assumes its step has just been reached: guidetext4, for
    /// instance, says the receptionist's training is already finished.
    /// </summary>
    public override string guidetext1 =>
        "Bienvenido, jefe. Encontré un terreno justo como querías. Hay mucho por hacer, ¡manos a la obra! Empecemos montando "
        + "nuestra primera carpa.";
    /// <summary>
    /// Tells the player how tents earn: guests stay one or two days and pay for each day, so a
    /// two-day guest pays twice. This is the only guide text that explains the charge, so keep it
    /// in line with how stays are billed.
    /// </summary>
    public override string guidetext2 =>
        "Nuestra primera carpa se instaló con éxito. Los campistas pueden empezar a llegar ahora. Los que vienen suelen "
        + "quedarse de 1 a 2 días y pagan la carpa por cada día que se quedan.";
    public override string guidetext3 =>
        "Ahora toca mejorar la recepción. Formemos al personal. La formación también valdrá para quienes contrates más "
        + "adelante.";
    public override string guidetext4 =>
        "El recepcionista ya terminó su formación y los campistas se registrarán más rápido. Ahora formemos a los "
        + "limpiadores.";
    public override string guidetext5 =>
        "¡Genial! Pero el camping no tiene baños. Construyamos una cabina. Creo que hasta podemos ganar dinero con ella.";
    /// <summary>
    /// Here the space opens the second literal, while the neighbouring guide texts end the first
    /// literal with it. Either place works, but only one may have it: a space in both would show as
    /// a double gap before "carpas".
    /// </summary>
    public override string guidetext6 =>
        "Estupendo... Ya casi estamos. El camping se ve perfecto. No olvides hacer publicidad desde la recepción y añadir más"
        + " carpas.";
    public override string guidetext7 =>
        "Jefe, ya me voy. Seguro que encuentras la forma de hacernos ganar un dineral. Aquí estaré cuando me necesites.";
    /// <summary>
    /// Gives the rule for opening areas: the fourth tent in one area uncovers the next. The number
    /// is fixed text, so a new threshold in the game means changing it here.
    /// </summary>
    public override string guidetext8 =>
        "Jefe, por lo que puedo ver, se ha abierto una nueva zona de carpas. También puedes montar una carpa allí. Recuerda: "
        + "si abres 4 carpas en un área, se descubrirá otra nueva.";
    public override string guidetext9 =>
        "Hola, jefe. Por fin tienes dinero para abrir un restaurante. Montemos un mostrador y llenemos la barriga de los "
        + "campistas.";
    public override string guidetext10 =>
        "Jefe, parece que a los campistas no les basta el mar para estar limpios. Construyamos una lavandería para echarles "
        + "una mano.";
    /// <summary>
    /// Counts 50 campers served for the first quest and sends the player to collect the crystal,
    /// after which the next quest unlocks. The sentence holds only while the first quest keeps that
    /// target.
    /// </summary>
    public override string guidetext11 =>
        "Sí. Completamos nuestra primera misión sirviendo a 50 personas. Ahora, si lo deseas, consigamos nuestro cristal y "
        + "desbloqueemos la nueva misión.";
    public override string guidetext12 =>
        "Hola, jefe. Por fin hemos atendido a suficientes campistas para mudarnos. Puedes ir a la nueva zona cuando quieras "
        + "con la bandera de arriba.";
    public override string guidetext13 =>
        "Bienvenido a la nueva zona, jefe. Montemos la primera carpa y pongámonos a trabajar. Nos esperan buenos tiempos.";
    public override string nametitle => "NOMBRA TU CAMPING";
    /// <summary>
    /// Sets a maximum of 6 characters, accents included: "BOSQUE" has six and fits, while "MONTAÑA"
    /// has seven and doesn't. The string only informs; the limit itself must be applied where the
    /// name is typed.
    /// </summary>
    public override string namesubtitle =>
        "Ponle a tu camping un nombre de 6 caracteres como máximo. No podrás cambiarlo después.";
    public override string done => "¡LISTO!";
    public override string Exchangetitle => "CANJEAR CRISTALES";
    /// <summary>
    /// Explains the trade: crystals are spent now and the income of a future period is paid at
    /// once. exchange1title and exchange2title give the two periods, 15 minutes and 2 hours, so at
    /// equal income the second pays eight times as much.
    /// </summary>
    public override string Exchangesubtitle => "Canjea tus cristales y cobra con un clic el dinero que ganarías en el futuro.";
    public override string exchange1title => "¡15 MINUTOS DE DINERO!";
    public override string exchange2title => "¡2 HORAS DE DINERO!";
    public override string gecisreklamsubtitle => "Mira un anuncio corto para recibir el premio.";
    public override string AddressNotSet => "No se ha configurado una dirección web para esta página.";
    public override string GiftTitle => "¡UN REGALO PARA TI!";
    public override string SpinTitle => "RULETA DE LA VELOCIDAD";
    public override string SpinSubtitle => "¡Haz que todo el camping vaya tres veces más rápido!";
    public override string TimeAway => "Tiempo ausente";
    /// <summary>
    /// Fits only when the save was unreadable and the backup was loaded in its place. The camp may
    /// then be slightly older than the player remembers, and this notice explains why.
    /// </summary>
    public override string SaveRestored =>
        "No se pudo leer tu partida, así que hemos restaurado tu camping desde la copia de seguridad.";
    /// <summary>
    /// The reverse of SaveRestored: the save is good and only its backup failed to load. It says
    /// the old backup was put aside, not deleted, and that a new one is being made.
    /// </summary>
    public override string SaveBackupSetAside =>
        "Tu camping está a salvo, pero no se pudo leer su copia de seguridad. La hemos apartado y estamos haciendo una nueva.";
    /// <summary>
    /// Used when both ways back are gone: the save is damaged and there is no backup. It promises
    /// that the damaged file is kept, so starting again mustn't overwrite or delete that file.
    /// </summary>
    public override string SaveStartedAfresh =>
        "Tu partida estaba dañada y no tenía copia de seguridad, así que empiezas de nuevo. Hemos conservado el archivo dañado.";
    /// <summary>
    /// For damage limited to part of the save: that part is replaced and the rest is kept. It
    /// differs from SaveRestored, where the whole camp comes from the backup.
    /// </summary>
    public override string SaveValueUnreadable =>
        "Una parte de tu partida no se pudo leer y se ha sustituido. El resto de tu camping está a salvo.";
    /// <summary>
    /// Names the two things a player can check, disk space and write permission, and says the game
    /// will keep trying. SaveWriteRecovered closes this warning, so it makes sense only after this
    /// one has been shown.
    /// </summary>
    public override string SaveWriteFailed =>
        "No se puede guardar tu progreso. Comprueba que el disco tenga espacio y permita escribir. El juego seguirá intentándolo.";
    public override string SaveWriteRecovered => "Tu progreso vuelve a guardarse.";
    /// <summary>
    /// The closing colon expects the location of the details to be added after it. Keep the colon
    /// last when rewording, or the added path will no longer join the sentence.
    /// </summary>
    public override string UnexpectedError =>
        "Algo ha fallado, pero tu camping está a salvo. Si notas algo raro, reinicia el juego. Los detalles están en:";
    public override string OnThisComputer => "Solo se guarda en este equipo";
    public override string PleaseWait => "Un momento…";
    public override string ServerUnreachable => "No hay conexión con el servidor. Inténtalo más tarde.";
    public override string ScoreNotPosted => "El servidor no aceptó tu puntuación.";
    public override string CloudSaved => "¡Tu camping está guardado!";
    public override string CloudKeepPin => "Recuerda tu usuario y tu PIN: los necesitas para descargarlo.";
    /// <summary>
    /// The same answer serves a mistyped user name and a wrong PIN, because it mentions only the
    /// two together.
    /// </summary>
    public override string CloudUnknown => "No hay ningún camping guardado con este usuario y PIN.";
    public override string CloudTooManyTries => "Demasiados intentos. Espera unos minutos.";
    /// <summary>
    /// One message for two causes: a damaged server copy, or one made by a newer version that this
    /// one can't take. It also assures the player that the local camp is unchanged, so it belongs
    /// before any replacement.
    /// </summary>
    public override string CloudBadCopy =>
        "La copia del servidor está dañada o es de una versión más nueva. Tu camping no ha cambiado.";
    /// <summary>
    /// Describes a download stopped at its first step: the current camp couldn't be copied, so it
    /// wasn't replaced. The advice to check the disk refers to the player's own computer, not to
    /// the server.
    /// </summary>
    public override string CloudNoRoom =>
        "No se pudo guardar una copia de tu camping, así que no se reemplazó. Revisa el disco.";
}
