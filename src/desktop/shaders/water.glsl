// The sea and the pools: two looks into the water pattern, the first of which bends the second.
VARYING vec4 vColor;
VARYING vec2 vPlace;
uniform vec4 uTiling;

#ifdef VERTEX
void main() {
  vec3 position, normal;
  place(position, normal);
  findShadow(position, normal);
  vColor = aColor * aTint;
  vPlace = position.xz + uTiling.zw;
}
#else
uniform sampler2D uPicture;

vec4 pattern(vec2 uv) { return textureLod(uPicture, uv, 0.0); }

float ramp(float from, float to, float value) { return clamp((value - from) / (to - from), 0.0, 1.0); }

void main() {
  float time = uEye.w;
  vec3 daylight = min(uSky.rgb + uSun.rgb * uToSun.y + 0.1, 1.0);
  vec3 water = vColor.rgb;
#ifdef SEA
  vec4 broad = pattern(vPlace / vec2(61.0, 43.0) + time * vec2(0.006, 0.012));
  vec4 fine = pattern(vPlace / vec2(27.0, 21.0) + (broad.ra - 0.5) * 0.11 + time * vec2(-0.008, 0.004));

  // Detail fades with distance, before it can shimmer.
  float near = ramp(260.0, 70.0, 1.0 / gl_FragCoord.w);
  float swell = 0.5 + (broad.r * 0.65 + fine.a * 0.35 - 0.5) * (0.3 + 0.7 * near);
  vec3 deep = water * mix(water, vec3(1.0), 0.68) * 0.96, shallow = mix(water, vec3(0.45, 1.0, 1.0) * daylight, 0.2);
  vec3 color = mix(deep, shallow, ramp(0.22, 0.78, swell) * 0.8 + ramp(0.545, 0.555, swell) * 0.2);

  float ripple = ramp(0.235, 0.195, fine.g + (0.62 - broad.a) * 0.42);
  color = mix(color, mix(shallow, daylight, 0.45), ripple * 0.4 * near);

  float crest = fine.b + (broad.r - 0.5) * 1.1;
  color = mix(color, shallow, ramp(0.2, 0.7, crest) * min(fine.b * 4.0, 0.7) * near);
  color = mix(color, daylight, ramp(0.7, 0.76, crest) * min(0.45 + 0.7 * water.g, 1.0) * near);

  // The sun catches the places where the ripples of the two layers cross.
  float glint = ramp(0.34, 0.25, fine.g + broad.g + max(0.58 - broad.a, 0.0));
  float sun = sunShare();
  color = mix(color, daylight, glint * sun * near * 0.8);
  emit(color * mix(vec3(0.66, 0.76, 0.88), vec3(1.0), sun), vColor.a, 1.0);
#else
  vec4 broad = pattern(vPlace / 13.0 + time * vec2(0.021, 0.016));
  vec4 fine = pattern(vPlace / 9.0 + (broad.ra - 0.5) * 0.1 - time * vec2(0.012, 0.007));
  float sun = sunShare();
  float caustic = ramp(0.36, 0.12, fine.g);
  float glint = ramp(0.2, 0.15, fine.g + (0.62 - broad.a) * 0.4);
  float light = (caustic * caustic * 0.3 + glint * 0.35) * (0.4 + 0.6 * sun);
  vec3 color = water * mix(mix(water, vec3(1.0), 0.7), vec3(1.03), broad.r) * mix(vec3(0.74, 0.83, 0.92), vec3(1.0), sun);
  emit(mix(color, daylight, light), mix(vColor.a, 1.0, light), 1.0);
#endif
}
#endif
