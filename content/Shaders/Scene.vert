// All light is worked out here, once a vertex: without a graphics card, every operation on a pixel shows in the frame time.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 toWorld, toClip, toShadows;
uniform vec4 tint;
uniform vec3 eye, toSun, sun, ambientSky, ambientGround, hazeColor;
uniform float hazeRate, gloss, shadowTexel;

out vec4 vColor;
out vec3 vLight, vGlow, vMirrored, vSun, vShadowSpot;
out vec2 vUv;

void main() {
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = toClip * world;
    vec3 sight = world.xyz - eye;
    vec3 facing = normalize(mat3(toWorld) * normal);
    float clarity = exp2(-length(sight) * hazeRate);

    vUv = uv;
    vColor = color * tint;
    vMirrored = reflect(sight, facing);
    vLight = vec3(clarity);
    vSun = vec3(0.0);
    vGlow = hazeColor * (1.0 - clarity);
#ifdef LIT
    vLight *= mix(ambientGround, ambientSky, facing.y * 0.5 + 0.5);
    vSun = sun * clarity * max(dot(facing, toSun), 0.0);
#endif
#if defined(SHADOWED)
    // The spot is lifted off its surface, which would otherwise shade itself.
    vShadowSpot = (toShadows * (world + vec4(facing * shadowTexel * 1.6, 0.0))).xyz * 0.5 + 0.5;
#elif defined(LIT)
    vLight += vSun;
#endif
#ifdef GLOSSY
    vGlow += gloss * clarity * pow(max(dot(normalize(vMirrored), toSun), 0.0), 10.0);
#endif
#if !defined(SURFACE) && !defined(TEXTURED)
    vSun *= vColor.rgb;
    vColor.rgb = vColor.rgb * vLight + vGlow;
#endif
}
