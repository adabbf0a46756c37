// What every shader can use. Its own vertex() or fragment() is appended; one of VERTEX, FRAGMENT is defined, and PASS,
// SHADOW_TAPS, FOG, FACETED and NEAREST. A software renderer runs both sides of every branch, so what is optional is chosen by the
// preprocessor.

uniform mat4 uView;
uniform mat4 uViewProjection;
uniform vec3 uCameraPosition;
uniform vec2 uTargetSize;
uniform float uTime;          // game seconds
uniform vec3 uToSun;
uniform vec3 uSunColor;
uniform vec3 uSkyColor;
uniform vec3 uGroundColor;
uniform vec4 uFogColor;       // alpha 0 without fog
uniform vec2 uFogRange;       // where it starts, and one over its depth
uniform mat4 uShadowMatrix;
uniform vec4 uShadow;         // strength, blur radius in uv, offset along the normal, unused

uniform vec4 _Color;
uniform sampler2D _MainTex;

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec3 vPosition;       // world space
VARYING vec3 vNormal;
VARYING vec2 vUv;
VARYING vec4 vColor;
VARYING vec3 vShadow;
#if FACETED
// A flat face's colours in full sun and in a cast shadow.
VARYING vec3 vSunlit;
VARYING vec3 vShaded;
#endif

// Textures are stored premultiplied, so that filtering leaves no dark fringe. Sum texture() samples, then straighten the sum.
vec4 straight(vec4 premultiplied) { return vec4(premultiplied.rgb / max(premultiplied.a, 0.0001), premultiplied.a); }
vec4 read(sampler2D image, vec2 uv) { return straight(texture(image, uv)); }
vec4 mainTexture(vec2 uv) { return read(_MainTex, uv); }
vec2 texelSize(sampler2D image) { return 1.0 / vec2(textureSize(image, 0)); }

// A quick step into the light and a gentle slope after it: the look is two-toned, yet each facet keeps a shade of its own.
// The light is 1 in the sun and less in a cast shadow.
vec3 toon(vec3 albedo, vec3 normal, float light)
{
    float facing = dot(normal, uToSun);
    float sun = smoothstep(0.0, 0.25, facing) * (0.55 + 0.55 * facing) * light;
    vec3 ambient = mix(uGroundColor, uSkyColor, normal.y * 0.5 + 0.5);
    // Shade deepens a colour instead of greying it.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.001));
    return albedo * mix(hue, vec3(1.0), 0.72 + 0.28 * min(sun * 1.5, 1.0)) * (ambient + uSunColor * sun);
}

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in mat4 aModel;

void vertex();

void main()
{
    mat3 m = mat3(aModel);
    vec3 normal = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1])) * aNormal * sign(determinant(m));
    vPosition = (aModel * vec4(aPosition, 1.0)).xyz;
    vNormal = normal * inversesqrt(max(dot(normal, normal), 1e-30));
    vUv = aUv;
    vColor = aColor;
    vertex();
    vShadow = (uShadowMatrix * vec4(vPosition + vNormal * uShadow.z, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = uViewProjection * vec4(vPosition, 1.0);
#if NEAREST
    // Just inside the near plane, so that a triangle reaching behind the eye is cut where the eye is, as any other is.
    gl_Position.z = -0.9999 * gl_Position.w;
#endif
}

#else

uniform sampler2DShadow uShadowMap;

out vec4 oColor;

// How much of the sun reaches the pixel: 1 in the sun, 0 in the full depth of a cast shadow.
float sunReach()
{
#if SHADOW_TAPS == 0
    float lit = 1.0;
#elif SHADOW_TAPS == 1
    float lit = texture(uShadowMap, vShadow);
#else
    vec2 r = vec2(uShadow.y, uShadow.y * 0.4);
    float lit = texture(uShadowMap, vShadow + vec3(r.x, r.y, 0.0)) + texture(uShadowMap, vShadow + vec3(-r.y, r.x, 0.0))
        + texture(uShadowMap, vShadow + vec3(-r.x, -r.y, 0.0)) + texture(uShadowMap, vShadow + vec3(r.y, -r.x, 0.0));
    lit *= 0.25;
#endif
    vec2 fromMiddle = abs(vShadow.xy - 0.5);
    float inside = clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 40.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * inside;
}

// 1 in the sun, less in a cast shadow.
float sunlight() { return 1.0 - (1.0 - sunReach()) * uShadow.x; }

vec3 toon(vec3 albedo, vec3 normal) { return toon(albedo, normal, sunlight()); }

vec3 toon(vec3 albedo) { return toon(albedo, normalize(vNormal)); }

// Without fog the colour as it is: a software renderer would still spend a tenth of a frame on mixing in none.
vec3 fog(vec3 color)
{
#if FOG
    float depth = (1.0 / gl_FragCoord.w - uFogRange.x) * uFogRange.y;
    return mix(color, uFogColor.rgb, clamp(depth, 0.0, 1.0) * uFogColor.a);
#else
    return color;
#endif
}

#ifdef SHADOW
void main() {}
#else
vec4 fragment();

void main()
{
    vec4 color = clamp(fragment(), 0.0, 1.0);
    oColor = vec4(color.rgb * color.a, color.a);
}
#endif

#endif
