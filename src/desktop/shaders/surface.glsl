// Everything but water. Light is worked out at the vertices, for sun and for shade; a pixel only chooses between the two.
VARYING vec4 vShade;
#ifndef UNLIT
VARYING vec3 vSunlit;
#endif
#ifdef TEXTURED
VARYING vec2 vUV;
uniform vec4 uTiling;
uniform sampler2D uPicture;
#endif

#ifdef VERTEX
// Colours deepen where the light is low, instead of turning grey.
vec3 underLight(vec3 color, vec3 light) {
  vec3 hue = color / max(max(color.r, color.g), max(color.b, 0.01));
  return color * light * mix(vec3(1.0), hue, clamp(1.0 - light.g, 0.0, 1.0) * 0.55);
}

void main() {
  vec3 position, normal;
  place(position, normal);
  vec4 color = aColor * aTint;
#ifdef TEXTURED
  vUV = aUV * uTiling.xy + uTiling.zw;
#endif
#ifdef UNLIT
  vShade = color;
#else
  findShadow(position, normal);
  vec3 toEye = normalize(uEye.xyz - position);
  float facing = max(dot(normal, toEye), 0.0), upright = 1.0 - normal.y * normal.y, sunward = dot(normal, uToSun.xyz);

  // Sides that face the viewer get a fill, and edges that turn away a rim of sky.
  vec3 ambient = mix(uBounce.rgb, uSky.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.24 * upright * facing);
  float edge = 1.0 - facing;
  vec3 rim = uSky.rgb * edge * edge * edge * upright * (0.14 + 0.25 * aFinish.y);

  float highlight = max(dot(normal, normalize(toEye + uToSun.xyz)), 0.0);
  highlight = highlight / (26.0 - 25.0 * highlight);
  vec3 shine = (uSun.rgb + 0.25) * highlight * highlight * aFinish.y * (0.35 + 0.65 * min(upright * 8.0, 1.0));

  vShade = vec4(mix(underLight(color.rgb, ambient) + rim, color.rgb, aFinish.x), color.a);
  vSunlit = mix(underLight(color.rgb, ambient + uSun.rgb * max(sunward, 0.0)) + rim + shine, color.rgb, aFinish.x);
#endif
}
#else
void main() {
#ifdef UNLIT
  vec3 color = vShade.rgb;
#else
  vec3 color = mix(vShade.rgb, vSunlit, sunShare());
#endif
#ifdef TEXTURED
  vec4 texel = texture(uPicture, vUV);
#else
  vec4 texel = vec4(1.0);
#endif
  emit(color * texel.rgb, vShade.a, texel.a);
}
#endif
