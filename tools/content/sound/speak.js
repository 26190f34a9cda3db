// node speak.js VOICE_DIR: reads Spanish text from standard input and writes 16 kHz, 16-bit mono speech to standard output.
import { readFileSync } from "node:fs";
import { join } from "node:path";
import loadPico from "@echogarden/svoxpico-wasm";

const VOICE_FILES = ["es-ES_ta.bin", "es-ES_zl0_sg.bin"];
const WORK_BYTES = 2_500_000;
const CHUNK_BYTES = 1024;
const BUSY = 201;

const pico = await loadPico();

/**
 * Negative answers become errors. Others are returned, since getData uses a positive one to say
 * that more speech is waiting.
 */
function call(name, ...args) {
  const status = pico[`_pico_${name}`](...args);
  if (status < 0) throw new Error(`The speech engine's ${name} answered ${status}.`);
  return status;
}

/** Calls a function that gives a handle back through its last argument. */
function create(name, ...args) {
  // Room for one 32-bit handle. HEAP32 is indexed in whole integers, so byte address 4096 is read
  // at index 1024.
  const handle = pico._malloc(4);
  call(name, ...args, handle);
  return pico.HEAP32[handle >> 2];
}

function store(text) {
  // The engine reads C strings, hence the closing zero. The length is in UTF-8 bytes, where "ñ"
  // counts as two.
  const bytes = Buffer.from(text + "\0");
  const address = pico._malloc(bytes.length);
  pico.HEAPU8.set(bytes, address);
  return address;
}

function openEngine(voiceFolder) {
  const system = create("initialize", pico._malloc(WORK_BYTES), WORK_BYTES);
  const voice = store("narrator");
  const name = pico._malloc(CHUNK_BYTES);
  call("createVoiceDefinition", system, voice);
  for (const file of VOICE_FILES) {
    // The engine opens files in the module's own file system, so each one is copied there before
    // loadResource names it.
    pico.FS.writeFile(file, readFileSync(join(voiceFolder, file)));
    call("getResourceName", system, create("loadResource", system, store(file)), name);
    call("addResourceToVoiceDefinition", system, voice, name);
  }
  return create("newEngine", system, voice);
}

function* speak(engine, text) {
  const [count, kind, chunk] = [2, 2, CHUNK_BYTES].map((size) => pico._malloc(size));
  let next = store(text);
  const end = next + Buffer.byteLength(text) + 1;
  while (next < end) {
    call("putTextUtf8", engine, next, Math.min(end - next, CHUNK_BYTES), count);
    // The engine may accept fewer bytes than offered; the rest is offered again after its pending
    // speech has been fetched.
    next += pico.HEAP16[count >> 1];
    let status;
    do {
      status = call("getData", engine, chunk, CHUNK_BYTES, count, kind);
      // Slice copies the bytes, because the next getData overwrites the chunk.
      yield pico.HEAPU8.slice(chunk, chunk + pico.HEAP16[count >> 1]);
    } while (status === BUSY);
  }
}

process.stdout.write(Buffer.concat([...speak(openEngine(process.argv[2]), readFileSync(0, "utf8"))]));
