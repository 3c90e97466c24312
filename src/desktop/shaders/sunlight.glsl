// The scene's light, and how much of the sun reaches a pixel.
uniform vec4 uEye; // w is the time in seconds
uniform vec4 uToSun, uSun, uSky, uBounce;

#ifdef SHADOWED
VARYING vec3 vShadow;
#endif

#ifdef VERTEX
uniform mat4 uToShadowPlane;

// Looking a little off the surface keeps it from shading itself.
void findShadow(vec3 position, vec3 normal) {
#ifdef SHADOWED
  vShadow = (uToShadowPlane * vec4(position + normal * mix(0.09, 0.03, max(normal.y, 0.0)), 1.0)).xyz;
#endif
}
#else
out vec4 oColor;

#ifdef SHADOWED
uniform sampler2DShadow uStillShadows, uMovingShadows;
uniform vec4 uStillMapping, uMovingMapping;

#define TAP(map, mapping, x, y) textureLod(map, vec3((vShadow.xy + vec2(x, y)) * mapping.xy + mapping.zw, vShadow.z), 0.0)
#define PAIR(map, mapping, x, y) (TAP(map, mapping, x, y) + TAP(map, mapping, -(x), -(y)))

#if SOFT_SHADOWS
#define LOOK(map, mapping) (PAIR(map, mapping, 0.022, 0.01) + PAIR(map, mapping, -0.014, 0.034) \
  + PAIR(map, mapping, 0.054, -0.02) + PAIR(map, mapping, 0.026, 0.056)) / 8.0
#else
#define LOOK(map, mapping) TAP(map, mapping, 0.0, 0.0)
#endif

float sunShare() {
  float share = LOOK(uStillShadows, uStillMapping);

  // A figure casts with a coarse outline, which would blotch the figure itself.
#if !defined SKINNED && !defined SEA
  share = min(share, LOOK(uMovingShadows, uMovingMapping));
#endif
  return share;
}
#else
float sunShare() { return 1.0; }
#endif

// Blending expects colours that are multiplied by their alpha; one without any alpha is simply added.
void emit(vec3 color, float alpha, float textureAlpha) {
#if defined ADDITIVE
  oColor = vec4(color * alpha, 0.0);
#elif defined BLENDED
  oColor = vec4(color, textureAlpha) * alpha;
#else
  oColor = vec4(color, 1.0);
#endif
}
#endif
